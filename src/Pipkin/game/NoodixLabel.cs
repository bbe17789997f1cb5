/*
 * Changes the hint currency and keeps its on-screen counter in step. The static methods change the
 * balance in DataManager first, then have the label that registered itself in FirstFrame count
 * from its shown number to the new balance. With no label registered, the balance still changes
 * and only the display is skipped.
 */
namespace Pipkin;

/// <summary>The counter of the hint currency.</summary>
public sealed class NoodixLabel : Component
{
    const int KeyReward = 999, MostCoins = 30;
    const float Scatter = 100;

    static NoodixLabel? instance;

    public Label noodix = null!;

    /// <summary>The counter's coin, an image. Flying coins look like it and land on it.</summary>
    public SceneObject prefabs = null!;

    Tween? counting;

    static NoodixLabel() => Statics.OnReset(() => instance = null);

    public static void Add(int amount)
    {
        DataManager.Noodix += amount;
        Refresh();
    }

    public static bool TryRemove(int amount)
    {
        if (!DataManager.TryRemoveNoodix(amount))
            return false;
        Refresh();
        return true;
    }

    /// <summary>Adds at once, but counts up only when the first of the coins from (x, y) has landed.</summary>
    public static void AddFly(int amount, float x, float y)
    {
        DataManager.Noodix += amount;
        if (instance is not { IsAlive: true })
            return;
        var from = new Vector2(x, y);
        instance.FlyCoin(from, delay: 0).Then(Refresh);
        // Starts at 1 because the first coin is already flying: an amount of 5 gives five coins in
        // all, 100 gives 30, and 0 still gives one.
        for (var i = 1; i < Math.Min(amount, MostCoins); i++)
            instance.FlyCoin(from, Dice.Range(0.01f, 0.35f));
    }

    public void UpdateNoodix()
    {
        // Starts from the number on screen, which may be midway through an earlier count; text
        // that is no whole number counts as 0.
        var (from, to) = (int.TryParse(noodix.Text, out var shown) ? shown : 0, DataManager.Noodix);
        counting?.Kill();
        counting = Tween.Value(0, 1, 0.5f, t => noodix.Text = $"{(int)Math.Round(double.Lerp(from, to, t))}")
            .OwnedBy(Object);
    }

    protected override void FirstFrame()
    {
        instance = this;
        UpdateNoodix();
    }

    protected override void Frame()
    {
        if (Keyboard.WasPressed(Keys.C))
            Add(KeyReward);
    }

    static void Refresh() => instance?.UpdateNoodix();

    Tween FlyCoin(Vector2 from, float delay)
    {
        var coin = Object.Root.Child(prefabs.Name + Template.CopySuffix);
        coin.Add(new Image(prefabs.Get<Image>()?.Sprite));
        (coin.Size, coin.LocalScale) = (prefabs.Size, new Vector2(0.5f));
        coin.Position = from + Scatter * Dice.InsideUnitCircle();
        // Growth and flight share one delay and length, so the coin reaches full size as it lands.
        coin.TweenScale(prefabs.LocalScale, 1).Delayed(delay);
        return coin.TweenPosition(prefabs.Position, 1).Eased(Ease.InOutQuad).Delayed(delay).Then(coin.Destroy);
    }
}

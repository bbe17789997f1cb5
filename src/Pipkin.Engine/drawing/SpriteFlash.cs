namespace Pipkin.Engine;

/// <summary>Tints every sprite on its object and below it, and lets the tint fall away in a second.</summary>
public sealed class SpriteFlash : Component
{
    const float Seconds = 1;

    Tween? fading;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the tint is left, from 1 down to 0.</summary>
    public float Strength { get; private set; }

    public void Flash()
    {
        fading?.Kill();
        fading = Tween.Value(1, 0, Seconds, Show).Eased(Ease.Linear).OwnedBy(Object);
        Show(1);
    }

    protected override void Destroyed() => fading?.Complete();

    void Show(float strength)
    {
        Strength = strength;
        foreach (var view in Object.All<SpriteView>())
            view.Flash = Color.WithAlpha(Color.A * strength);
    }
}

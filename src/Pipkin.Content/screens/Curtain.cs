namespace Pipkin.Content;

/// <summary>Paper that fades from a screen which has just changed, and takes the second half of a double tap.</summary>
sealed class Curtain(Image paper) : Component
{
    static readonly Template template = new("Curtain", screen =>
    {
        screen.AsScreen(order: ScreenParts.TransitionOrder);
        screen.Add(new Curtain(screen.Add(new Image { Color = Palette.Paper, TakesPresses = true })));
    });

    /// <summary>The change, with a curtain over what it brings.</summary>
    public static Action Over(Action change) => () =>
    {
        change();
        template.Instantiate();
    };

    protected override void Wake() => paper.TweenAlpha(0, 0.35f).Eased(Ease.InQuad).Unscaled().Then(Object.Destroy);
}

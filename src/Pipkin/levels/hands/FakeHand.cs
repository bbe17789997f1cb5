namespace Pipkin;

/// <summary>A marker on the interface that shows where the pointer is being held.</summary>
public sealed class FakeHand : Component
{
    public Image image = null!;
    public Sprite? nonClick;
    public Sprite? click;

    protected override void Frame()
    {
        if (Pointer.WasPressed)
        {
            Tweens.KillAllOf(image.Object);
            image.TweenAlpha(1, 0.1f).Then(() => image.Sprite = click);
        }
        if (Pointer.IsHeld)
            image.Object.Position = Pointer.Position;
        if (Pointer.WasReleased)
        {
            image.Sprite = nonClick;
            image.TweenAlpha(0, 0.5f);
        }
    }
}

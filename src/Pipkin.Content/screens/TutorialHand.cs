namespace Pipkin.Content;

/// <summary>The hand that taps the hint button when the player seems stuck.</summary>
static class TutorialHand
{
    public static readonly Template Template = new("Hand", hand =>
    {
        var (raised, pressed) = (Art.Ui("hand"), Art.Ui("hand-press"));
        // The fingertip rests low on the button, and the rest hangs clear of the tray.
        (hand.LocalPosition, hand.Size) = (new Vector2(44, -108), raised.PixelSize * 0.7f);
        hand.Add(new Image(raised));
        Sprite[] twoTaps = [raised, pressed, raised, pressed, raised];
        hand.Add(new HandTutorials { sprites = twoTaps, spritePerFrame = 16, delay = 1.2f });
    });
}

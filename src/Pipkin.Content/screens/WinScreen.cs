/*
 * Builds the win popup: a body low on the screen with the text, the Next button and a stage, and a
 * ribbon of praise above. The popup component is made before the button and the stage, since the
 * button calls its method and the Celebration takes its animation data. The stage holds one
 * inactive dancer for each value of Cast, and the Celebration receives them all.
 */
namespace Pipkin.Content;

/// <summary>The win screen: praise above the picture; a dancer, the win text and Next in place of the tray.</summary>
static class WinScreen
{
    /// <summary>
    /// The win text and the Next button share this centre, right of the middle, which leaves the
    /// left to the dancer.
    /// </summary>
    const float TextX = 150;

    public static readonly Template Template = new("Win", screen =>
    {
        screen.AsScreen(order: ScreenParts.WinOrder);
        screen.Add(new UIAnimation { durationShow = 0.35f });

        var body = screen.Child("Body", 0, -620);
        // Under the body, though that has to be the first child to be animated.
        screen.Band(Palette.Paper, ScreenParts.BannerTop, -405).Order = ScreenParts.WinOrder - 1;

        var popup = screen.Add(new WinPopup
        {
            winAnimation = new DataUIAnimation { animation = ["cheer", "dance"], loop = true },
            titleWin = body.Text("", TextX, 128, size: 66, 700, 150),
            playSound = screen.Add(new PlaySound { audio = Sounds.Click }),
        });
        body.WideButton("NEXT", TextX, -66, popup.BtnNext).WithoutClickSound();

        var stage = body.Child("Stage", -335, -180);
        stage.Picture("rays", 0, 180, scale: 0.58f);
        stage.Add(new Celebration(popup.winAnimation, [.. Enum.GetValues<Cast>().Select(who => Waiting(stage, who))]));

        AddPraise(screen);
    });

    /// <summary>
    /// The stars are added to the ribbon's own object, so they grow with it when PopIn scales it.
    /// </summary>
    public static SceneObject AddPraise(SceneObject screen)
    {
        var praise = screen.Ribbon("WELL DONE!", y: 730, width: 620);
        praise.Picture("star-on", -128, 108, scale: 0.8f).Object.LocalRotation = 16;
        praise.Picture("star-on", 128, 108, scale: 0.8f).Object.LocalRotation = -16;
        praise.Picture("star-on", 0, 128, scale: 1.1f);
        return praise.Add<PopIn>().Object;
    }

    static Skeleton Waiting(SceneObject stage, Cast who)
    {
        var dancer = stage.AddCharacter(who, Vector2.Zero, scale: 52);
        dancer.Object.Active = false;
        return dancer;
    }
}

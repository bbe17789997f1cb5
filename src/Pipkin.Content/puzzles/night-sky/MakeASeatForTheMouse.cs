namespace Pipkin.Content;

/// <summary>
/// The mouse has come to fish for stars, but keeps sliding off the full moon. A crescent would hold it.
/// </summary>
sealed class MakeASeatForTheMouse() : Puzzle(26)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "clouds", "tree-left", "tree-right"]);
        stage.Prop("cloud-bank");
        var crescent = stage.Prop("crescent");
        var moon = stage.Erasable("full-moon");
        var (skid, rod, line) = (stage.Prop("skid"), stage.Prop("rod"), stage.Prop("line"));
        var mouse = stage.Character(Cast.Mouse, 770, 985, scale: 0.66f, clip: "surprised")
            .Without("shadow").Posed("arm-left", 120).Posed("arm-right", -60);
        var angler = stage.Group((770, 985), rod, mouse).At(786, 446).Turned(24).Doing(self => self.Bob(34, 16, 1.3f));
        // The stars' inner points lie within the moon's sheet, and the eraser rubbed there is on a star all the same.
        var star = stage.Shared("star", 1140, 1180).AnswersEvenOverTargets(Play(Sounds.Chime(4)));
        var nearStar = stage.Shared("star", 150, 1170).Scaled(0.7f).Turned(-15)
            .AnswersEvenOverTargets(Play(Sounds.Chime(2)));
        stage.OnWrong(mouse.React("startle"), Play(Sounds.Squeak));

        // Carving out the hollow and no more is enough. The crescent is what is left of the moon, so it stays on
        // the side that was not rubbed, and the angler settles in its hollow, whichever side that is.
        // The win clears the rubbed picture, so which side it was is noted as the rubbing goes.
        var isCarvedOnTheLeft = false;
        stage.Director.EveryFrame(() =>
        {
            if (Clock.FrameCount % 10 == 0)
                isCarvedOnTheLeft = IsCarvedOnTheLeft(moon) ?? isCarvedOnTheLeft;
        });
        Act Either(Func<bool, Act> act) =>
            new(act(false).Seconds, director => act(isCarvedOnTheLeft).Start(director));
        Spot Across(Spot spot) => new(() => spot.InWorld with { X = 2 * crescent.Object.Position.X - spot.InWorld.X });
        Act Facing(Thing thing, bool isMirrored) => thing.StretchTo(isMirrored ? -1 : 1, 1, 0);

        return stage.EraseToWin(moon, share: 0.36f)
            .Then(moon.FadeOut(0.25f), skid.Hide(), angler.Rest(), Play(Sounds.Whoosh), Either(isMirrored =>
                Act.Together(Facing(crescent, isMirrored), Facing(angler, isMirrored), Facing(line, isMirrored),
                    line.MoveTo(isMirrored ? Across(line.Drawn) : line.Drawn, 0),
                    angler.MoveTo(isMirrored ? Across(angler.Drawn) : angler.Drawn, 0.45f, Ease.InQuad),
                    angler.TurnTo(0))))
            .Then(Play(Sounds.Boing), angler.Hop(), crescent.Wobble(3), mouse.Relax("arm-left"), mouse.Cue("happy"),
                line.PopIn())
            // The line catches the star on its own side.
            .Then(Either(isMirrored => isMirrored
                ? nearStar.JumpTo(Across((1140, 1020)), 60, 0.35f)
                : star.JumpTo((1140, 1020), 60, 0.35f)))
            .Then(Either(isMirrored => Act.Together((isMirrored ? nearStar : star).Burst(),
                (isMirrored ? nearStar : star).Sway(12))), mouse.Emote("heart"), Play(Sounds.Sparkle));
    }

    /// <summary>
    /// Whether more of the moon's disc was rubbed away left of its middle than right of it; nothing while the finger
    /// is up, or once the picture has been cleared.
    /// </summary>
    static bool? IsCarvedOnTheLeft(Erasable moon)
    {
        if (!Pointer.IsHeld || moon.Object.Find("Sheet")?.Get<Erase2D>()?.Picture is not { Width: > 1 } rubbed)
            return null;
        var pixels = rubbed.GetPixels();
        var middle = new Vector2(rubbed.Width, rubbed.Height) / 2;
        var radius = 0.45f * Math.Min(rubbed.Width, rubbed.Height);
        var (left, right) = (0, 0);
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % rubbed.Width, i / rubbed.Width);
            if (pixels[i].A >= 32 || Vector2.Distance(at, middle) > radius)
                continue;
            if (at.X < middle.X)
                left++;
            else
                right++;
        }
        return left > right;
    }
}

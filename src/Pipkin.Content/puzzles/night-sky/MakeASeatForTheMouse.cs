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
        var (isCarvedOnTheLeft, carving) = (false, new Carving(moon));
        stage.Director.EveryFrame(() =>
        {
            carving.Follow();
            if (Clock.FrameCount % 10 == 0)
                isCarvedOnTheLeft = carving.IsOnTheLeft ?? isCarvedOnTheLeft;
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
    /// Counts the clear pixels of the moon's disc on either side of its middle: once, as soon as its picture is up, and
    /// from then on as the eraser clears them.
    /// </summary>
    sealed class Carving(Erasable moon)
    {
        /// <summary>A pixel fainter than this is rubbed out.</summary>
        const int Clear = 32;

        Erase2D? eraser;
        Vector2 middle;
        float radius;
        int left, right;

        /// <summary>
        /// Whether more of the disc was rubbed away left of its middle than right of it; nothing while the finger is
        /// up, or once the picture has been cleared.
        /// </summary>
        public bool? IsOnTheLeft =>
            Pointer.IsHeld && eraser is { Picture.Width: > 1 } ? left > right : null;

        /// <summary>Keeps to the moon's eraser, and starts counting afresh when it is a new one.</summary>
        public void Follow()
        {
            var found = moon.Object.Find("Sheet")?.Get<Erase2D>();
            if (found == eraser)
                return;
            eraser = found;
            if (found is null)
                return;
            var rubbed = found.Picture;
            middle = new Vector2(rubbed.Width, rubbed.Height) / 2;
            radius = 0.45f * Math.Min(rubbed.Width, rubbed.Height);
            (left, right) = (0, 0);
            var pixels = rubbed.GetPixels();
            for (var i = 0; i < pixels.Length; i++)
            {
                if (pixels[i].A < Clear)
                    Count(i % rubbed.Width, i / rubbed.Width);
            }
            found.Clearing = (x, y, was) =>
            {
                if (was.A >= Clear)
                    Count(x, y);
            };
        }

        void Count(int x, int y)
        {
            var at = new Vector2(x, y);
            if (Vector2.Distance(at, middle) > radius)
                return;
            if (at.X < middle.X)
                left++;
            else
                right++;
        }
    }
}

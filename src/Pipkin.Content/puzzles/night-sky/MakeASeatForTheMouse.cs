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
        var star = stage.Shared("star", 1140, 1180).Answers(Play(Sounds.Chime(4)));
        stage.Shared("star", 150, 1170).Scaled(0.7f).Turned(-15).Answers(Play(Sounds.Chime(2)));
        stage.OnWrong(mouse.React("startle"), Play(Sounds.Squeak));

        // Carving out the hollow and no more is enough.
        return stage.EraseToWin(moon, share: 0.36f)
            .Then(moon.FadeOut(0.25f), skid.Hide(), angler.Rest(), angler.MoveTo(angler.Drawn, 0.45f, Ease.InQuad),
                angler.TurnTo(0), Play(Sounds.Whoosh))
            .Then(Play(Sounds.Boing), angler.Hop(), crescent.Wobble(3), mouse.Relax("arm-left"), mouse.Cue("happy"),
                line.PopIn())
            .Then(star.JumpTo((1140, 1020), 60, 0.35f))
            .Then(star.Burst(), star.Sway(12), mouse.Emote("heart"), Play(Sounds.Sparkle));
    }
}

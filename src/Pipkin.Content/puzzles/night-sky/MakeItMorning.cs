/*
 * Turns night to day once the moon is dragged away, and then wakes the cockerel and serves the
 * fish. The cloud can be dragged too, but only as a decoy. Dragging the moon clears the night's
 * props, and the steps chained to the whole goal play the morning after it.
 */
namespace Pipkin.Content;

/// <summary>
/// The cat wants its breakfast, but the cockerel won't crow while the moon is dozing in front of the sun.
/// </summary>
sealed class MakeItMorning() : Puzzle(52)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "tree-left", "tree-right", "clouds"]);
        var day = stage.Prop("day");
        var sun = stage.Shared("sun", 980, 320).Scaled(1.1f);
        stage.Prop("fence");
        var cockerel = stage.Prop("cockerel");
        var snore = stage.Shared("zzz", 620, 480).Scaled(0.7f).Doing(zzz => zzz.Drift(40, -90, 2.2f));
        var cat = stage.Character(Cast.Cat, 1090, 1290, scale: 0.9f, clip: "cross").Posed("arm-left", 75);
        stage.Prop("fork").On(cat["paw-left"]);
        stage.Prop("bib").On(cat["neck"]);
        stage.Prop("bowl");
        var fish = stage.Shared("fish", 760, 1150).Scaled(0.9f).Hidden();
        var (cloud, moon) = (stage.Prop("cloud"), stage.Prop("moon"));
        cockerel.Answers(Play(Sounds.Thud), cat.React("huff"));
        stage.OnWrong(cat.React("huff"), Play(Sounds.Meow));

        var goal = stage.DragToWin(reach: 260);
        // Meanwhile keeps the 0.6 second fade of the day from holding up the steps that follow.
        goal.DragAway(moon, towards: (420, 260))
            .Then(moon.PopOut(0.3f), cloud.FadeOut(), day.FadeIn(0.6f).Meanwhile(), snore.Hide(), cat.Cue("surprised"));
        goal.Decoy(cloud).Then(cat.React("huff"), Play(Sounds.Whoosh));

        // Chime numbers for the crow, played 0.16 seconds apart: the last starts at 0.48, just
        // within the cockerel's half-second hop.
        int[] crow = [0, 4, 4, 7];
        return goal
            .Then(sun.ScaleTo(1.5f, 0.5f, Ease.OutBack), sun.Burst(), cockerel["dozing"].Become(cockerel["crowing"]),
                cockerel.Hop(80, 0.5f), cockerel["wing"].Sway(22, 0.4f), cockerel.Burst("note", 5), Play(Sounds.Toot),
                Stagger(0.16f, crow.Select(note => Play(Sounds.Chime(note)))))
            .Then(fish.PopIn(), Play(Sounds.Pop), cat.Cue("cheer", "happy"), cat.Burst("heart"));
    }
}

namespace Pipkin.Content;

/// <summary>Snow outside, and a shivering cat. The fan and the ice lolly only make it colder.</summary>
sealed class WarmTheCatUp() : Puzzle(96)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("living-room", without: ["window", "rug", "shelf"]);
        var lamp = stage.Props("window", "armchair", "lamp", "plate")[2];
        var cat = stage.Character(Cast.Cat, 680, 910, clip: "shiver").Without("shadow");
        var (chill, ice) = (stage.Prop("chill"), stage.Prop("ice"));
        var (gust, wrap) = (stage.Prop("gust"), stage.Prop("wrap"));
        var (fan, lolly, blanket) = (stage.Prop("fan"), stage.Prop("lolly"), stage.Prop("blanket"));
        var snore = stage.Shared("zzz", 930, 380).Hidden();
        stage.OnStart(fan["blades"].Spin(0.8f));
        stage.OnWrong(cat.React("brr"), Play(Sounds.Meow));

        var goal = stage.DragOneToWin(reach: 290);
        goal.Drag(blanket, to: (680, 800), aim: (680, 680))
            .Then(blanket.Hide(), wrap.PopIn(), chill.FadeOut(), cat["tail"].Hide(), Play(Sounds.Whoosh));
        goal.Decoy(fan).Then(cat.React("brr"), gust.FadeIn(0.15f), Play(Sounds.Whoosh), gust.FadeOut(0.3f).After(0.6f));
        goal.Decoy(lolly).Then(cat.React("brr"), ice.FadeIn(0.15f), Play(Sounds.Meow), ice.FadeOut(0.3f).After(0.6f));
        // A lamp warms nobody from across the room: it goes back, and rocks on its foot while the cat shakes its head.
        goal.Decoy(lamp).Then(cat.React("no"), Play(Sounds.Meow), lamp.Wobble(8, 1.6f).After(0.2f));
        return goal
            .Then(cat.Cue("happy"), cat.Burst("heart"), Play(Sounds.Meow), fan["blades"].Rest(), Pause(1))
            .Then(cat.Cue("asleep"), snore.Show(), snore.Drift(90, -130, 2), Pause(0.9f));
    }
}

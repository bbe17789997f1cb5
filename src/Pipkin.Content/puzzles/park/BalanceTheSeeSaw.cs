namespace Pipkin.Content;

/// <summary>The bear sits alone at the bottom of the see-saw. It takes three friends to lift it.</summary>
sealed class BalanceTheSeeSaw() : Puzzle(6)
{
    const float Slope = 12;

    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("park", without: ["tree-left", "path", "town"], with: ["balloon-far"]);
        stage.Prop("shadows");
        var plank = stage.Prop("plank");
        var bear = stage.Character(Cast.Bear, 320, 830, scale: 0.85f, clip: "worried").Without("shadow").On(plank);
        // One hinge within another for each friend, so that their weights add up in any order.
        List<Thing> hinges = [plank.Turned(-Slope)];
        while (hinges.Count <= 3)
            hinges.Add(stage.Group(plank.Drawn, hinges[^1]));
        stage.Prop("stand");
        var ball = stage.Prop("ball");
        Actor[] friends = [.. new[] { Cast.Duck, Cast.Cat, Cast.Rabbit }.Select((who, place) =>
            stage.Character(who, 690 + 250 * place, 1320, scale: 0.55f))];

        var goal = stage.DragToWin(reach: 360);
        foreach (var (place, friend) in friends.Index())
        {
            var seat = plank[$"seat-{place + 1}"];
            goal.Drag(friend, to: seat, aim: (980, 790))
                .Then(friend["shadow"].Hide(), friend.Cue("happy"), Pause(0.3f))
                .Then(friend.StickTo(plank), friend.MoveTo(seat, 0.12f), friend.TurnTo(0, 0.12f))
                .Then(hinges[place + 1].TurnTo(Slope / 3, 0.3f, Ease.OutBack), Play(Sounds.Boing),
                    bear.Cue("surprised"));
        }
        goal.Decoy(ball).Then(bear.React("no"), Play(Sounds.Boing));
        // The bear stays put: it is his friends who have to come to him.
        bear.Answers(bear.Wobble(6, 1.2f), bear.React("no"), Play(Sounds.Boing));
        return goal.Then([.. friends.Select((friend, place) => friend.MoveTo(plank[$"seat-{place + 1}"], 0))])
            .Then(bear.Cue("cheer", "happy"), bear.Burst("heart"), Play(Sounds.Chuckle),
                plank.Wobble(6, 1.8f).After(0.1f));
    }
}

namespace Pipkin.Content;

/// <summary>Every planet in the duck's telescope wears a ring but one, and that one has noticed.</summary>
sealed class ThePlanetFeelsPlain() : Puzzle(98)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "stars", "clouds"]);
        stage.Prop("night");
        var friends = stage.Series("friend");
        var (back, planet, front) = (stage.Prop("ring-back"), stage.Prop("planet"), stage.Prop("ring-front"));
        var duck = stage.Character(Cast.Duck, 290, 1310, scale: 0.7f, clip: "worried");
        stage.Prop("telescope").Answers(Play(Sounds.Quack), duck.React("shrug"));
        foreach (var (place, friend) in friends.Index())
            friend.Answers(Play(Sounds.Chime(2 * place)));
        stage.OnWrong(planet.Wobble(4), duck.React("no"), Play(Sounds.Quack));

        // The margin takes in a ring drawn right round the planet as well as a flat one.
        return stage.DrawToWin(Stroke.Arc(680, 660, 380, 120), margin: 230)
            .Then(back.PopIn(), front.PopIn(), planet["sad"].Become(planet["glad"]), planet.Burst("star"),
                Play(Sounds.Sparkle))
            .Then(back.Bob(70, 0, 0.6f), front.Bob(70, 0, 0.6f), planet.Bob(-24, 0, 0.6f), Play(Sounds.Whoosh),
                duck.Cue("cheer", "dance"), Stagger(0.25f, friends.Select((friend, place) =>
                    Act.Together(friend.Hop(), friend.Sway(10, 1.2f), Play(Sounds.Chime(2 * place))))))
            .Then(planet.Burst("heart"), Play(Sounds.Quack));
    }
}

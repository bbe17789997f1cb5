namespace Pipkin.Content;

/// <summary>The rabbit is sure there are monsters. There are three, and they are more frightened than it is.</summary>
sealed class CheckForMonsters() : Puzzle(84)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bedroom", without: ["window", "curtains", "bed", "wardrobe", "rug"]);
        var dusk = stage.Prop("dusk");
        stage.Props("window", "wardrobe");
        var (toes, tail) = (stage.Prop("toes"), stage.Prop("tail"));
        stage.Prop("bed");
        var eyes = stage.Prop("eyes");
        var rabbit = stage.Character(Cast.Rabbit, 460, 1150, scale: 0.75f, clip: "shiver")
            .Without("shadow", "foot-left", "foot-right").At(460, 1130);
        var sock = stage.Shared("sock", 280, 1220).Scaled(0.7f).Turned(50);
        var monsters = stage.Series("monster");
        stage.Prop("quilt");
        stage.OnWrong(rabbit.React("brr"), Play(Sounds.Squeak));

        var goal = stage.FindToWin(lens: (830, 300));
        goal.Secret(sock);
        Act[] comingOut = [toes.Hide(), tail.Hide(), eyes.Hide()];
        // The one behind the curtain gives itself away by its toes, below it: the lens over them finds it too.
        Spot?[] hidden = [(215, 490), null, null];
        foreach (var (monster, clue, place) in monsters.Zip(comingOut, hidden))
            goal.Find(monster, place).Then(clue, monster.Wobble(), rabbit.React("startle"), Play(Sounds.Squeak));

        Spot[] pillows = [(210, 870), (911, 990), (695, 880)];
        return goal
            .Then(rabbit.Cue("wave"), dusk.FadeOut(), Stagger(0.2f, monsters.Select((monster, place) => Act.Together(
                monster[$"shy-{place + 1}"].Become(monster[$"glad-{place + 1}"]),
                monster.JumpTo(pillows[place], 220), Play(Sounds.Boing)))))
            .Then(rabbit.Cue("happy"), rabbit.Burst("heart"), Play(Sounds.Chuckle),
                Stagger(0.2f, monsters.Select(monster => monster.Bob(y: 8, period: 1))));
    }
}

/*
 * Hides visitors for the player to find through a lens, then seats them in the saucer and lifts it
 * off. A visitor's index in its series ties everything together: it picks the chime, the seat and
 * the name of the arm that waves.
 */
namespace Pipkin.Content;

/// <summary>A saucer has landed with three empty seats. Its crew are hiding in the craters of the moon.</summary>
sealed class IsAnybodyOutThere() : Puzzle(78)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "clouds", "tree-left", "tree-right"]);
        stage.Props("moon", "hill", "shadow");
        Thing[] others = [stage.Prop("flag"), stage.Shared("cheese", 1090, 610).Scaled(0.6f)];
        var telescope = stage.Prop("telescope").At(410, 1290).Scaled(0.85f);
        var (dome, visitors, saucer) = (stage.Prop("dome"), stage.Series("visitor"), stage.Prop("saucer"));
        var rabbit = stage.Character(Cast.Rabbit, 180, 1280, scale: 0.75f, clip: "worried").Posed("arm-right", -70);
        stage.OnWrong(rabbit.React("shrug"), rabbit.Emote("question"), telescope.Wobble(3), Play(Sounds.Squeak));

        var goal = stage.FindToWin(lens: (220, 230));
        goal.Secret(others);
        foreach (var (place, visitor) in visitors.Index())
            goal.Find(visitor).Then(Play(Sounds.Chime(3 + 2 * place)), rabbit.Cue("idle"), rabbit.React("nod"));

        // Seats go by the visitors' order, not from left to right: the first sits at the right,
        // the second at the left, the third between them. Each sticks to the dome only after
        // landing, so that the dome then carries it along.
        Spot[] seats = [(1110, 1098), (725, 1098), (920, 1096)];
        return goal
            .Then(Play(Sounds.Whoosh), rabbit.Cue("surprised"),
                Stagger(0.2f, visitors.Select((visitor, place) => visitor.JumpTo(seats[place])
                    .Then(Play(Sounds.Boing), visitor.StickTo(dome), visitor[$"arm-{place + 1}"].Sway(20, 0.5f)))))
            .Then(saucer.StickTo(dome), dome.MoveBy(-70, -380, 0.9f, Ease.OutBack), dome.ScaleTo(1.15f, 0.9f),
                Play(Sounds.Sparkle), rabbit.Relax("arm-right"), rabbit.Cue("cheer", "wave"))
            .Then(dome.Bob(y: -16), dome.Burst("star"));
    }
}

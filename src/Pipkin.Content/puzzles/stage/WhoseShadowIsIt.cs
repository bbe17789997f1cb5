/*
 * Sets a three-card guessing puzzle in which the third card, the duck's, is the right one. Build
 * lays out the scene, gives each card its own answer, and then chains the reveal that follows the
 * win. Build only describes these acts; they play later, as the goal calls for them.
 */
namespace Pipkin.Content;

/// <summary>
/// The shadow on the screen has long ears, but also a flat bill: it is the duck, holding up two spoons.
/// </summary>
sealed class WhoseShadowIsIt() : Puzzle(19)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage", without: ["footlights"], with: ["stars"]);
        var podium = stage.Prop("podium");
        var (left, right) = (stage.Prop("left-spoon"), stage.Prop("right-spoon"));
        var duck = stage.Character(Cast.Duck, 680, 860, scale: 0.85f, clip: "sly")
            .Posed("arm-left", 130).Posed("arm-right", -130);
        var screen = stage.Prop("screen");
        screen.Answers(Play(Sounds.Chuckle));
        var cards = stage.Series("card");
        // Places 0, 1 and 2 come out at x 290, 680 and 1070, and each portrait rides on the card
        // of the same number.
        Actor Portrait(Cast who, int place) =>
            stage.Character(who, 290 + 390 * place, 1302, scale: 0.5f).On(cards[place]);
        var (rabbit, dog) = (Portrait(Cast.Rabbit, 0), Portrait(Cast.Dog, 1));
        Portrait(Cast.Duck, 2);
        stage.OnWrong(screen.Wobble(1));

        var goal = stage.ChooseToWin();
        goal.Right(cards[2]).Then(cards[2].Burst(), cards[2].PopOut(), podium.FadeIn(0.25f), Play(Sounds.Drum));
        goal.Wrong(cards[0]).Then(rabbit.React("no"), Play(Sounds.Chuckle));
        goal.Wrong(cards[1]).Then(dog.React("no"), Play(Sounds.Woof));
        // The right card has popped out by now, so the middle one slides into its empty place,
        // away from x 680, where the duck stands.
        return goal
            .Then(screen.MoveBy(0, -960, 0.5f, Ease.InQuad), Play(Sounds.Whoosh), cards[1].MoveTo(cards[2].Drawn, 0.5f),
                rabbit.Cue("surprised"), dog.Cue("surprised"))
            .Then(Pause(0.35f))
            .Then(left.TurnTo(-35), right.TurnTo(35), duck.Cue("happy"), Play(Sounds.Quack), duck.Burst())
            .Then(left.Sway(10, 0.9f), right.Sway(-10, 0.9f), rabbit.Cue("giggle", "happy"),
                dog.Cue("giggle", "happy"), Play(Sounds.Chuckle));
    }
}

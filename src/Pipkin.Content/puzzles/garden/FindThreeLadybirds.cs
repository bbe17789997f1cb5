/*
 * A lens finds the ladybirds one by one, while the caterpillar and the snail are secrets that win
 * nothing. When the last ladybird is found, they fly a circle and settle around the duck.
 */
namespace Pipkin.Content;

/// <summary>Five big leaves. The lens shows who sits under each: three ladybirds, a snail and a caterpillar.</summary>
sealed class FindThreeLadybirds() : Puzzle(9)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["sun", "branch", "shed", "clouds"]);
        stage.Prop("plant");
        var duck = stage.Character(Cast.Duck, 230, 1280, scale: 0.7f);
        var (others, ladybirds) = (stage.Props("caterpillar", "snail"), stage.Series("ladybird"));
        stage.OnWrong(duck.React("shrug"), duck.Emote("question"));

        var goal = stage.FindToWin(lens: (260, 250));
        goal.Secret(others);
        foreach (var ladybird in ladybirds)
            goal.Find(ladybird).Then(duck.React("hop"));

        // Indexed by the ladybird's place in the series, whatever the order of finding, so a
        // fourth ladybird would need a fourth perch.
        Spot[] perches = [(230, 800), (110, 600), (330, 610)];
        return goal
            .Then(duck.Cue("cheer", "happy"), Stagger(0.2f, ladybirds.Select((ladybird, place) =>
                ladybird.Follow(Stroke.Circle(760, 560, 300), 1.5f)
                    .Then(ladybird.MoveTo(perches[place]))
                    .Then(ladybird.Bob(y: place * 8)))))
            .Then(duck.Burst("heart"));
    }
}

/*
 * Sets a swiping puzzle in which each of three cars has to be sent off in its own direction. Build
 * groups the van with its driver, gives every car a swipe, and ends with the van driving up to
 * serve two customers. The local Serve makes the same little scene for both of them.
 */
namespace Pipkin.Content;

/// <summary>Three cars stand between the ice-cream van and its customers. Each will only go the way it faces.</summary>
sealed class ClearTheRoad() : Puzzle(108)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("street", without: ["house-left", "shop", "house-right", "road-markings", "clouds"]);
        stage.Prop("junction");
        var cab = stage.Prop("cab");
        var bear = stage.Character(Cast.Bear, 680, 610, scale: 0.5f, clip: "cross").Without("shadow");
        // Cab, bear and van form one group, so the finale can move and enlarge them together.
        var van = stage.Group((680, 700), cab, bear, stage.Prop("van"));
        var cars = stage.Series("car");
        var rabbit = stage.Character(Cast.Rabbit, 185, 1305, scale: 0.64f, clip: "worried");
        var mouse = stage.Character(Cast.Mouse, 1155, 1305, scale: 0.64f, clip: "worried");
        van.Within(490, 70, 870, 640).Answers(Play(Sounds.Honk), bear.React("huff"));
        stage.OnWrong(bear.React("huff"), Play(Sounds.Honk));

        var goal = stage.SwipeToWin();
        // The sign sets both the swipe asked for and the way the car leaves: -1 wants a swipe left
        // and drives the car 1250 to the left.
        foreach (var (car, way) in cars.Zip([-1, 1, -1]))
            goal.Swipe(car, way < 0 ? SwipeDirection.Left : SwipeDirection.Right)
                .Then(car.MoveBy(way * 1250, 0, 0.6f, Ease.InQuad), Play(Sounds.Toot)).Then(car.Hide());

        // Each call makes a cone of its own, hidden until the customer has cheered. The x given is
        // 160 from the customer, on the van's side: 345 for the rabbit at 185, 995 for the mouse
        // at 1155.
        Act Serve(Actor customer, float x, string arm, float lift)
        {
            var cone = stage.Shared("ice-cream", 680, 900).Scaled(0.8f).Hidden();
            return customer.Cue("cheer", "happy")
                .Then(cone.PopIn(0.2f), cone.JumpTo((x, 1065), 260, 0.5f), customer.Pose(arm, lift))
                .Then(cone.Burst("heart", 4), Play(Sounds.Pop));
        }

        int[] jingle = [0, 2, 4, 2, 4];
        return goal.Then(van.MoveTo((680, 1200), 0.9f), van.ScaleTo(1.5f, 0.9f), bear.Cue("happy"),
            Stagger(0.16f, jingle.Select(note => Play(Sounds.Chime(note)))),
            Serve(rabbit, 345, "arm-right", -80), Serve(mouse, 995, "arm-left", 80));
    }
}

namespace Pipkin.Content;

/// <summary>The duck is about to take the picture, and a balloon, a pigeon and a branch have a face each.</summary>
sealed class SaveThePhoto() : Puzzle(105)
{
    protected override Goal Build(Stage stage)
    {
        // The middle tuft would seem to grow out of the frame.
        stage.Backdrop("park", without: ["tree-left", "tree-right", "path", "sun", "clouds", "tuft-middle"]);
        Cast[] friends = [Cast.Cat, Cast.Bear, Cast.Dog];
        Actor[] sitters =
        [
            .. friends.Select((who, place) =>
                stage.Character(who, 300 + 375 * place, 965, scale: 0.82f, clip: "cross")),
        ];
        var (corners, frame) = (stage.Prop("corners"), stage.Prop("frame"));
        var balloon = stage.Prop("balloon").Within(130, 420, 470, 800).Doing(self => self.Bob(y: 8));
        var (pigeon, branch) = (stage.Prop("pigeon"), stage.Prop("branch").Within(890, 430, 1340, 790));
        pigeon["wing"].Doing(self => self.Sway(14, 0.5f));
        var duck = stage.Character(Cast.Duck, 490, 1345, scale: 0.6f, clip: "worried").Posed("arm-right", -100);
        var camera = stage.Prop("camera").Answers(Play(Sounds.Click), duck.React("no"));
        var (basket, flash) = (stage.Prop("basket"), stage.Prop("flash"));
        stage.OnWrong(duck.React("huff"), Play(Sounds.Quack));

        var goal = stage.DragToWin();
        goal.DragAway(balloon, towards: (240, 230)).Then(balloon.Rest(), sitters[0].Cue("happy"), Play(Sounds.Boing),
            balloon.MoveTo((250, 300)), balloon.ScaleTo(0.42f, 0.6f));
        goal.DragAway(pigeon, towards: (680, 230)).Then(sitters[1].Cue("happy"), Play(Sounds.Whoosh),
            pigeon.MoveTo((1040, 290)), pigeon.ScaleTo(0.6f, 0.6f));
        goal.DragAway(branch, towards: (1180, 230)).Then(sitters[2].Cue("happy"), Play(Sounds.Whoosh),
            branch.MoveTo(OnTheGrass(branch), 0.45f, Ease.InQuad), branch.ScaleTo(0.45f, 0.45f), branch.TurnTo(-10));
        goal.Decoy(basket).Then(duck.React("no"), Play(Sounds.Quack));
        return goal
            .Then(duck.Cue("happy"), Stagger(0.1f, sitters.Select(sitter => sitter.Cue("wave"))), Pause(0.65f))
            .Then(camera.Hop(20))
            .Then(flash.FadeIn(0.08f), Play(Sounds.Click))
            .Then(flash.FadeOut(0.5f), corners.Become(frame), pigeon["wing"].Rest(), Play(Sounds.Sparkle))
            .Then(frame.Burst("sparkle", 10), duck.Relax("arm-right"), duck.Cue("cheer", "happy"), Play(Sounds.Quack));
    }

    /// <summary>
    /// On the grass at the front, on the side where the thing was let go: left of the duck, or between the camera and
    /// the basket, where nobody stands in front of it.
    /// </summary>
    static Spot OnTheGrass(Thing thing) => new(() =>
    {
        var (left, right) = (Card.ToWorld(new Vector2(190, 1230)), Card.ToWorld(new Vector2(940, 1230)));
        return thing.Object.Position.X < Card.InWorld.Center.X ? left : right;
    });
}

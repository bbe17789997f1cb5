/*
 * Builds a puzzle won by rubbing the fog off both lenses, then scripts the reveal. Each Erase
 * carries its own squeak, while the Then steps on the goal itself wait for both patches. The duck
 * is fully dressed during setup but kept hidden, so the reveal only has to pop it in.
 */
namespace Pipkin.Content;

/// <summary>The bear gropes about its bath in steamed-up glasses, with no idea whose snorkel that is.</summary>
sealed class ICantSeeAThing() : Puzzle(109)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("bathroom", without: ["bath", "shower", "towel", "rug", "sink", "mirror", "window"],
            with: ["bubbles", "shelf"]);
        // Each wisp's drift takes 0.6 seconds longer than the one before (2.2, 2.8, 3.4 and so
        // on), which keeps them from rising in step.
        foreach (var (place, wisp) in stage.Series("steam").Index())
            wisp.Doing(self => self.Drift(0, -170, 2.2f + place * 0.6f));
        stage.Prop("tub-back");
        var bear = stage.Character(Cast.Bear, 500, 1230, scale: 1.6f, clip: "worried")
            .Without("shadow").Posed("arm-left", 100).Posed("arm-right", -110);
        var (left, right) = (stage.Erasable("left-fog").On(bear["eyes"]), stage.Erasable("right-fog").On(bear["eyes"]));
        var glasses = stage.Prop("glasses").On(bear["eyes"]);
        var duck = stage.Character(Cast.Duck, 1070, 1130, scale: 0.9f, clip: "wave").Without("shadow");
        stage.Prop("cap").On(duck["hat"]);
        stage.Prop("soap").On(duck["hat"]);
        duck.Hidden();
        var foam = stage.Prop("foam");
        foam.Answers(Play(Sounds.Toot), foam.Burst("drop", 4));
        stage.Prop("tub");

        var goal = stage.EraseAllToWin(share: 0.6f);
        goal.Erase(left).Then(Play(Sounds.Squeak));
        goal.Erase(right).Then(Play(Sounds.Squeak));
        return goal
            .Then(foam.Burst("drop", 10), foam.PopOut(), duck.PopIn(), Play(Sounds.Splash), bear.Cue("surprised"),
                glasses.Hop(60))
            .Then(Play(Sounds.Quack), Pause(0.6f))
            .Then(bear.Relax("arm-left"), bear.Relax("arm-right"), bear.Cue("giggle", "happy"), Play(Sounds.Chuckle),
                duck.Burst("heart"));
    }
}

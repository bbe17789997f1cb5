/*
 * Three obstacles are rubbed out, and clearing one makes a daisy pop up and the duck's family hop.
 * With the path free, the duck walks a curve to the water and the ducklings follow it to berths of
 * their own.
 */
namespace Pipkin.Content;

/// <summary>A log, a rock and a thorn bush lie between the duck's family and their first swim.</summary>
sealed class ClearThePath() : Puzzle(64)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["ferns"]);
        stage.Prop("glade");
        stage.Prop("toadstool").Answers(Play(Sounds.Boing));
        var daisies = stage.Series("daisy");
        Erasable[] obstacles = [stage.Erasable("log"), stage.Erasable("rock"), stage.Erasable("brambles")];
        var duck = stage.Character(Cast.Duck, 490, 810, scale: 0.72f, clip: "worried");
        var ducklings = stage.Series("duckling");
        var ripples = stage.Prop("ripples");
        // Built once and reused for wrong answers, for cleared obstacles and for the ending, so a
        // change here shows in all of them.
        var cheeps = Stagger(0.1f, ducklings.Select(duckling => duckling.Hop()));
        stage.OnWrong(duck.React("no"), cheeps, Play(Sounds.Quack));

        var goal = stage.EraseAllToWin();
        // Zip pairs by position and stops at the shorter list, so an obstacle without a daisy
        // would never be registered with the goal.
        foreach (var (obstacle, daisy) in obstacles.Zip(daisies))
        {
            goal.Erase(obstacle).Then(obstacle.Burst("puff", 5), daisy.PopIn(), duck.React("hop"), cheeps,
                Play(Sounds.Pop));
        }

        // Duck and ducklings share the whole route and differ only in its last point.
        Stroke PathTo(Spot berth) => Stroke.Curve((880, 800), (1170, 980), (900, 1220), (680, 1230), berth);
        // Indexed by the duckling's place, so there must be at least as many berths as ducklings.
        // They lie 100 apart, behind the duck's own stop at x 170.
        Spot[] berths = [(356, 1272), (456, 1262), (556, 1252)];
        return goal
            .Then(duck.Cue("walk"), Play(Sounds.Quack),
                duck.Follow(PathTo((170, 1268)), 1.7f).Then(duck["shadow"].Hide(), ripples.FadeIn(0.1f),
                    duck.Cue("happy"), Play(Sounds.Splash), duck.Burst("drop")),
                Stagger(0.12f, ducklings.Select((duckling, place) => Act.Together(
                    duckling.Follow(PathTo(berths[place]), 1.9f), duckling.StretchTo(-1, 1, 0.15f).After(1))
                    .Then(duckling[$"legs-{place + 1}"].Hide(), duckling.Sway(8, 1), Play(Sounds.Squeak)))))
            .Then(duck.Burst("heart"), cheeps);
    }
}

/*
 * Sets a search with a lens over five shells, in which the pearl wins and the other contents are
 * only there to be seen. The local Open opens a shell: the pearl's when it is found, and the rest
 * in the finale.
 */
namespace Pipkin.Content;

/// <summary>Five shut shells. The lens shows a boot, a sock, a sleeping fish, nothing at all, and the pearl.</summary>
sealed class FindThePearl() : Puzzle(92)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["coral", "rocks", "seaweed-left"]);
        stage.Prop("reef");
        var shells = stage.Series("shell");
        var insides = stage.Prop("insides");
        var (boot, sock) = (stage.Shared("boot", 640, 462).Scaled(0.7f), stage.Shared("sock", 270, 684).Scaled(0.7f));
        var (sleeper, pearl) = (stage.Prop("sleeper"), stage.Prop("pearl"));
        var cat = stage.Character(Cast.Cat, 270, 1310, scale: 0.62f);
        stage.Prop("helmet").On(cat["head"]);
        stage.Prop("bubbles").Doing(self => self.Drift(10, -140, 2));
        stage.OnWrong(cat.React("shrug"), cat.Emote("question"), Play(Sounds.Pop));

        // Shells are numbered from 1 here, as in their part names, but the series and the chimes
        // count from 0: Open(2) turns "shut-2" into "open-2" on shells[1] and plays chime 1.
        Act Open(int number) => Act.Together(shells[number - 1][$"shut-{number}"].Hide(),
            shells[number - 1][$"open-{number}"].Show(), shells[number - 1].Wobble(5), Play(Sounds.Chime(number - 1)));

        var goal = stage.FindToWin(lens: (235, 225));
        goal.Secret(insides, boot, sock, sleeper);
        goal.Find(pearl).Then(Open(2), Play(Sounds.Sparkle), cat.Cue("surprised"));
        // Shell 2 is open already, so the other four follow, 0.2 seconds apart. What the lens
        // showed in 1, 3 and 4 comes into view with its shell; 5 has nothing to show.
        return goal
            .Then(pearl.Burst(), pearl.Bob(y: 10), cat.Cue("cheer", "happy"), Stagger(0.2f,
                Act.Together(Open(1), boot.Show()), Act.Together(Open(3), sock.Show()),
                Act.Together(Open(4), sleeper.Show()), Open(5)))
            .Then(pearl.Burst(), cat.Burst("heart"));
    }
}

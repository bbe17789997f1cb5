/*
 * Turns the command line into one call of a tool, whose result becomes the exit code. The switch
 * tries its patterns from top to bottom, and arguments that fit none, such as a level list that
 * Shown.Parse turns down, end in Fail.
 */
using Pipkin.Tools;

const string Usage = """
    usage: pipkin-tools VERB        N is a shown level number; no N means all, the bonus pictures too
      play [N…]        win each level by pointer input alone
      trials [N…]      the same with a shaky, slow and quick hand, after wrong attempts and after the hint
      sheets DIR [N…]  pictures of each level, contact sheets of them, and every screen
      screens DIR      only the screens and the bonus pictures' layers
      gestures N       the level's solution as JSON
      monkey [FRAMES [SEED]]
                       play the whole game at random, a million frames unless told, and report what breaks
      bench            the performance table
      bench W LAPS     only its part for a screen W pixels wide, going that often through the levels
    """;

// Order matters: a pattern with a rest also matches when the rest is empty, so the bare "play" and
// "sheets DIR" come first to add the bonus pictures and the screens. The single | in "sheets" runs
// both tools even if the first returns a failure, and gives 0 only if both do.
return args switch
{
    ["play"] => Play.Run(Play.Levels(Shown.All, [Trial.Plain]).Concat(Play.BonusPictures())),
    ["play", .. var rest] when Shown.Parse(rest) is { } levels => Play.Run(Play.Levels(levels, [Trial.Plain])),
    ["trials", .. var rest] when Shown.Parse(rest) is { } levels => Play.Run(Play.Levels(levels, Trial.All)),
    ["sheets", var folder] => Sheets.Run(folder, Shown.All) | ScreenSheets.Run(folder),
    ["screens", var folder] => ScreenSheets.Run(folder),
    ["sheets", var folder, .. var rest] when Shown.Parse(rest) is { } levels => Sheets.Run(folder, levels),
    ["gestures", var level] when Shown.Parse([level]) is [var shown] => Gestures.Run(shown),
    ["bench"] => Bench.Run(),
    ["bench", var across, var times] when int.TryParse(across, out var width) && int.TryParse(times, out var laps)
        && width is >= 9 and <= 4320 && laps > 0 => Bench.RunAt(width, laps),
    ["monkey"] => Monkey.Run(frames: 1_000_000, seed: 1),
    ["monkey", var count] when int.TryParse(count, out var frames) => Monkey.Run(frames, seed: 1),
    ["monkey", var count, var number] when int.TryParse(count, out var frames) && int.TryParse(number, out var seed) =>
        Monkey.Run(frames, seed),
    _ => Fail(),
};

// Returns 2, so that a caller can tell a wrong command line from the 1 of a failed play.
static int Fail()
{
    Console.Error.WriteLine(Usage);
    return 2;
}

/*
 * Plays levels and bonus pictures lazily: the sequences from Levels and BonusPictures start a game
 * only when the loop in Run asks for the next outcome, so each result is printed as soon as it is
 * known.
 */
using Pipkin.Content;

namespace Pipkin.Tools;

static class Play
{
    /// <summary>
    /// The result is the exit code: 1 after any fault, else 0, also for an empty sequence.
    /// </summary>
    public static int Run(IEnumerable<(string Name, string? Fault)> outcomes)
    {
        var (passed, failed) = (0, 0);
        foreach (var (name, fault) in outcomes)
        {
            Console.WriteLine($"{name,-36} {(fault is null ? "won" : $"FAILED, {fault}")}");
            (passed, failed) = fault is null ? (passed + 1, failed) : (passed, failed + 1);
        }
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Trials run in order and stop at a level's first fault: if the first of three fails, the
    /// other two are skipped.
    /// </summary>
    public static IEnumerable<(string, string?)> Levels(int[] levels, Trial[] trials) => levels.Select(shown => (
        $"{shown,3} {Shown.PuzzleAt(shown).GetType().Name}",
        trials.Select(trial => trial.Run(shown) is { } what ? $"{trial.Name}: {what}" : null)
            .FirstOrDefault(what => what is not null)));

    public static IEnumerable<(string, string?)> BonusPictures() =>
        BonusPicture.All.Select((picture, index) => ($" B{index + 1} {picture.Title}", BonusPlay.Run(index)));
}

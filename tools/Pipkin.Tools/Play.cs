namespace Pipkin.Tools;

static class Play
{
    public static int Run(int[] levels, Trial[] trials)
    {
        var failed = 0;
        foreach (var shown in levels)
        {
            var fault = trials.Select(trial => trial.Run(shown) is { } what ? $"{trial.Name}: {what}" : null).FirstOrDefault(what => what is not null);
            Console.WriteLine($"{shown,3} {Shown.PuzzleAt(shown).GetType().Name,-32} {(fault is null ? "won" : $"FAILED, {fault}")}");
            failed += fault is null ? 0 : 1;
        }
        Console.WriteLine($"{levels.Length - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}

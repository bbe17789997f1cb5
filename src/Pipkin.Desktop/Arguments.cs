/*
 * Turns the command line into a record by matching the first argument and recursing on the rest.
 * Bad input throws a HostException, which Program.Main prints before it returns 1.
 */
namespace Pipkin.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Arguments(string? DataPath = null, bool WantsHelp = false)
{
    public static string Usage(string defaultDataPath) => $"""
        Usage: pipkin [--data DIR]

          --data DIR   keep progress, settings and the log in DIR, instead of {defaultDataPath}
          --help       show this text

        Play with the mouse or a finger. Escape goes back.
        """;

    /// <summary>
    /// With "--data a --data b" the inner call already has a DataPath, so the outer one throws.
    /// What follows --help goes unread, but "--data --help" fails, since a path may not start with
    /// two dashes.
    /// </summary>
    public static Arguments Parse(ReadOnlySpan<string> args) => args switch
    {
        [] => new(),
        ["--help" or "-h", ..] => new(WantsHelp: true),
        ["--data", var path, .. var rest] when !string.IsNullOrWhiteSpace(path) && !path.StartsWith("--") =>
            Parse(rest) is { DataPath: null } others
                ? others with { DataPath = path }
                : throw Bad("--data is given twice"),
        ["--data", ..] => throw Bad("--data needs a folder"),
        [var unknown, ..] => throw Bad($"Unknown argument \"{unknown}\""),
    };

    static HostException Bad(string problem) => new($"{problem}. Try --help.");
}

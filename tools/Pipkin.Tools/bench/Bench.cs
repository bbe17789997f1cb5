/*
 * Measures the game in two child processes, one for each size, and sets the results against fixed
 * limits. Run starts them through InNewProcess, which calls this program again with the bench
 * command. RunAt is the child's side: it lets Measure drive a Tour, whose FrameMeter collects the
 * times, and prints a table and then the Findings as JSON. The parent passes the table on, reads
 * the JSON back, and times the eraser's stamps in its own process. If either child fails, no
 * figure is worked out.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Pipkin.Tools;

/// <summary>The performance table: a tour of the game at two sizes, and the figures that it must reach.</summary>
static class Bench
{
    const string Method = """
        The game as it ships, from a fresh install, with its log, saves, services, banner and advertisements. Each size
        runs in a new process, which wins level after level by pointer, presses Next, and plays each bonus picture.
        A frame is its steps and its drawing, by the wall clock; showing it in a window and mixing sound are left out.
        While something loads, frames come sixty a second beside it, as in the window; else they follow at once.
        A change of level runs from the press of Next, Play or Done until the next picture is uncovered.
        The floor (Skia clears, then blends one full-screen picture) is timed between the frames, with warm caches.
        Every level is left untouched for a second. Memory is the resident set; the bench forces no collection.
        A stamp is the eraser's own work on a picture that is on the screen. All this takes several minutes.
        """;

    public static int Run()
    {
        Console.WriteLine(Method);
        // The small size needs three laps, as Memory[0] and Memory[2] are read below. If it fails,
        // the large one is not started.
        if (InNewProcess(width: 540, laps: 3) is not { } small || InNewProcess(width: 1080, laps: 1) is not { } large)
            return 1;

        (string Key, string Name, double Value, double Reach)[] figures =
        [
            ("medianOverFloor", "median frame over the floor, at 540×960", small.Median / small.Floor, 8),
            ("p99OverFloor", "99th-percentile frame over the floor, at 1080×1920", large.P99 / large.Floor, 20),
            ("worstLevelP99OverFloor", "worst level's p99 over the floor, at 1080×1920",
                large.WorstLevelP99 / large.Floor, 10),
            ("loadOverFloor", "longest frame in a change of level, at 1080×1920", large.Load / large.Floor, 40),
            ("stampGrowth", "a stamp on 16 times the area, over a small picture's", StampBench.Growth(), 1.5),
            ("idleBytes", "bytes allocated in an untouched frame (median)", small.IdleBytes, 256),
            ("memoryMb", $"resident MB after {Shown.All.Length} levels, at 540×960", small.Memory[0], 200),
            ("memoryGrowth", "after three times as many, over that", small.Memory[2] / small.Memory[0], 1.1),
        ];
        Console.WriteLine($"\n{"figure",-56}{"found",8}{"reach",8}");
        // A value is compared before it is rounded, so 8.004 against a reach of 8 prints as 8 and
        // is still marked. A miss leaves the exit code at 0.
        foreach (var (_, name, value, reach) in figures)
            Console.WriteLine($"{name,-56}{value,8:0.##}{reach,8}{(value > reach ? "  MISSED" : "")}");
        var byKey = figures.ToDictionary(row => row.Key, row => Math.Round(row.Value, 2));
        Console.WriteLine(JsonSerializer.Serialize(byKey));
        return 0;
    }

    /// <summary>One size's table, and then its <see cref="Findings"/> as a line of JSON.</summary>
    public static int RunAt(int width, int laps)
    {
        var folder = Directory.CreateTempSubdirectory("pipkin-bench-");
        try
        {
            // The tour is disposed before the folder is deleted, because its preferences and log
            // live in there. The findings have to be printed last, for the parent parses the last
            // line.
            Findings findings;
            using (var tour = new Tour(width, folder.FullName))
                findings = Measure(tour, laps);
            Console.WriteLine(JsonSerializer.Serialize(findings));
            return 0;
        }
        catch (InvalidOperationException failure)
        {
            // The parent redirects only standard output, so this message reaches the console
            // directly, while the exit code of 1 makes the parent drop the table.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Findings Measure(Tour tour, int laps)
    {
        // Times are those of the first lap, in which everything is new; later laps are there for their memory.
        var memory = new List<double> { tour.Lap() };
        var meter = tour.Meter;
        // From here on Begin opens no stretch, EndFrame stores no time or floor, and the tour
        // keeps no idle bytes, so the figures other than memory rest on the start-up and the first
        // lap.
        meter.IsRecording = false;
        while (memory.Count < laps)
            memory.Add(tour.Lap());

        var (size, idle) = ($"{meter.Display.Width}×{meter.Display.Height}", tour.IdleBytes);
        Console.WriteLine($"\n{size}, in milliseconds; the floor is {meter.Floor:0.000}");
        Console.WriteLine($"{"kind",-18}{"frames",7}{"median",8}{"p99",8}{"longest",9}  worst level, by its p99");
        foreach (var kind in meter.Stretches.GroupBy(stretch => stretch.Kind).OrderBy(kind => kind.Key))
            PrintRow(kind.Key, [.. kind]);
        var (median, p99, _) = PrintRow("all", meter.Stretches);
        Console.WriteLine($"bytes in an untouched frame: median {idle.Percentile(50)}, mean {idle.Average():0}");
        Console.WriteLine($"resident MB after each lap: {string.Join(", ", memory.Select(mb => $"{mb:0}"))}");

        var load = meter.Stretches.Where(stretch => stretch.Kind == Tour.Change).Max(stretch => stretch.Frames.Max());
        var (worstP99, worst) = meter.Stretches.Where(stretch => stretch.Kind is not (Tour.Change or Tour.StartUp))
            .Max(stretch => (stretch.Frames.Percentile(99), stretch.Level));
        Console.WriteLine($"worst level, by its p99: {worst}, {worstP99:0.00}, or {worstP99 / meter.Floor:0.0} floors");
        return new Findings(meter.Floor, median, p99, worstP99, load, idle.Percentile(50), [.. memory]);
    }

    static (double Median, double P99, double Longest) PrintRow(string kind, List<Stretch> stretches)
    {
        double[] frames = [.. stretches.SelectMany(stretch => stretch.Frames)];
        // Percentile takes element (count × rank + 99) / 100 − 1 of the sorted frames. Of 100
        // frames p99 is the second longest, and of 99 or fewer it is the longest itself. An empty
        // stretch would ask for element −1 and throw.
        var (median, p99, longest) = (frames.Percentile(50), frames.Percentile(99), frames.Max());
        var (worstP99, worst) = stretches.Max(stretch => (stretch.Frames.Percentile(99), stretch.Level));
        Console.WriteLine(
            $"{kind,-18}{frames.Length,7}{median,8:0.00}{p99,8:0.00}{longest,9:0.00}  {worst}, {worstP99:0.00}");
        return (median, p99, longest);
    }

    // So that neither size finds code compiled, pictures loaded or memory taken by the other.
    static Findings? InNewProcess(int width, int laps)
    {
        var host = Environment.ProcessPath!;
        // Under the dotnet host the process path is dotnet itself, so the program's own path has
        // to come first among the arguments.
        string[] self = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [Environment.GetCommandLineArgs()[0]] : [];
        using var run = Process.Start(
            new ProcessStartInfo(host, [.. self, "bench", $"{width}", $"{laps}"]) { RedirectStandardOutput = true })!;
        // Reading to the end comes before waiting, since a child that fills the pipe would
        // otherwise block and never exit. Trimming makes the JSON the last element.
        var lines = run.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        run.WaitForExit();
        if (run.ExitCode != 0)
            return null;
        Array.ForEach(lines[..^1], Console.WriteLine);
        return JsonSerializer.Deserialize<Findings>(lines[^1]);
    }

    /// <summary>Times are in milliseconds; memory is in MB, after each lap.</summary>
    /// <param name="WorstLevelP99">The highest 99th percentile of any one level or bonus picture.</param>
    sealed record Findings(
        double Floor, double Median, double P99, double WorstLevelP99, double Load, double IdleBytes, double[] Memory);
}

/*
 * Checks that LineFile keeps whole lines, and only whole lines, through restarts, a size limit,
 * many threads and a failed write. The tests write through Appending, which keeps earlier lines,
 * or Afresh, and read the file back while it is still open. The last test does the same for
 * LogFile.
 */
namespace Pipkin.Tests;

public sealed class LineFileTests : FolderTest
{
    const string Name = "lines.txt";

    /// <summary>
    /// Text ending in a newline splits into one empty piece too many, which is dropped. A last line
    /// without its newline would be dropped with it.
    /// </summary>
    string[] Lines => Folder.Read(Name).Split('\n')[..^1];

    [Theory]
    [InlineData("one\ntwo\n", "one\ntwo\nnew\n")]
    [InlineData("one\ntw", "one\nnew\n")]
    [InlineData("on", "new\n")]
    public void Appending_keeps_the_whole_lines_of_earlier_runs(string earlier, string expected)
    {
        // What follows the last newline is a line cut short, and it goes: "one\ntw" keeps only
        // "one".
        using var file = LineFile.Appending(Folder.Write(Name, earlier));
        file.WriteLine("new");
        Assert.Equal(expected, Folder.Read(Name));
    }

    [Fact]
    public void At_its_limit_the_file_keeps_its_newest_lines_whole()
    {
        var written = new List<string>();
        using var file = LineFile.Afresh(Folder.PathOf(Name), sizeLimit: 200);
        for (var n = 0; n < 100; n++)
        {
            // An é takes two bytes in UTF-8, so a limit counted in characters would be overrun.
            written.Add($"{n} {new string('é', n % 7)}");
            file.WriteLine(written[^1]);
            // Longer than the limit once its newline is added, so it must leave no trace and push
            // nothing else out.
            file.WriteLine(new string('x', 200));

            // The lower bound rises to 80, so simply emptying the file at the limit would not
            // pass.
            Assert.InRange(new FileInfo(Folder.PathOf(Name)).Length, Math.Min(n, 80), 200);
            Assert.Equal(written.TakeLast(Lines.Length), Lines);
        }
    }

    [Fact]
    public void Lines_from_many_threads_never_mix()
    {
        using var file = LineFile.Afresh(Folder.PathOf(Name));
        Parallel.For(0, 2000, n => file.WriteLine($"{n}"));
        // Threads finish in any order, hence the sorting. A mixed line would fail to parse or give
        // a wrong number.
        Assert.Equal(Enumerable.Range(0, 2000), Lines.Select(int.Parse).Order());
    }

    [Fact]
    public void A_fault_is_reported_once_and_writing_resumes_after_it()
    {
        // A directory can't be opened as a file, so the write fails until it is deleted. The same
        // LineFile must then try again, without bringing "lost" back.
        var obstacle = Directory.CreateDirectory(Folder.PathOf(Name));
        using var file = LineFile.Appending(obstacle.FullName);
        file.WriteLine("lost");
        obstacle.Delete();
        file.WriteLine("kept");

        Assert.Equal(["kept"], Lines);
        Assert.Contains(Name, Assert.Single(Warnings));
    }

    [Fact]
    public void The_log_file_holds_this_run_alone_with_times_and_levels()
    {
        using (new LogFile(Folder.Write(Name, "an earlier run\n")))
            Log.Warning("careful");
        // Comes after the LogFile is disposed, so it must not reach the file.
        Log.Info("too late");

        Assert.Matches(@"^[\d-]{10} [\d:.]{12} Warning careful$", Assert.Single(Lines));
    }
}

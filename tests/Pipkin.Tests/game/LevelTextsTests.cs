/*
 * Checks that level texts fetched over HTTP replace the shipped table, and that a failed or
 * malformed answer leaves the last good table in place. The loopback server holds the answer,
 * CacheData starts the fetch, and the local Fetch waits for a log line before it reads the rows
 * back.
 */
namespace Pipkin.Tests;

public sealed class LevelTextsTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Fetched_texts_replace_the_table_and_a_fetch_that_fails_or_is_no_table_keeps_it()
    {
        GameSettings.Current = new() { LevelTextsUrl = server.Url };
        var texts = LocalizeManager.Instance;
        texts.LoadData("""[{"Level": "3", "English version": "Shipped"}, {"Level": "4", "English version": "Four"}]""");

        // Titles of Level3 and Level4 are joined, so "Fetched|" also shows that the shipped row
        // "Four" is gone: tables are replaced, not merged.
        Assert.Equal("Fetched|", Fetch("""[{"Level": 3, "English version": "Fetched"}]""", 200));
        Assert.Equal("Fetched|", Fetch("""{"Level": 3, "English version": "Object"}""", 200));
        Assert.Equal("Fetched|", Fetch("""[{"Level": 3, "English version": "Unavailable"}]""", 503));
        Assert.Equal(2, engine.Logged(LogLevel.Warning).Count);

        string Fetch(string body, int status)
        {
            // Counted before the fetch starts, so that a line logged early still ends the wait.
            var lines = engine.Lines.Count;
            server.Answer(body, status);
            texts.CacheData();
            Assert.True(SpinWait.SpinUntil(() => engine.WaitUntil(() => engine.Lines.Count > lines, 0.1f),
                Web.DefaultTimeLimit));
            return string.Join("|", new[] { "Level3", "Level4" }.Select(level =>
                texts.GetDataLevel(level, out var row) ? row.title : ""));
        }
    }
}

using System.Collections.Concurrent;

namespace Pipkin.Tests;

/// <summary>Base of tests that need no running game: fresh statics, an empty folder and the warnings logged.</summary>
public abstract class FolderTest : IDisposable
{
    protected FolderTest()
    {
        Statics.Reset();
        Log.Written += line =>
        {
            if (line.Level != LogLevel.Info)
                Warnings.Enqueue(line.Text);
        };
    }

    protected TempFolder Folder { get; } = new();

    protected ConcurrentQueue<string> Warnings { get; } = new();

    public void Dispose()
    {
        Statics.Reset();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits for another thread. The limit only keeps a failing test from hanging.</summary>
    protected static void Eventually(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));
}

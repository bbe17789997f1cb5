namespace Pipkin.Engine;

/// <summary>Copies this run's log to a file, each line with its time and level, until disposed.</summary>
public sealed class LogFile : IDisposable
{
    readonly LineFile file;

    public LogFile(string path)
    {
        file = LineFile.Afresh(path);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        file.Dispose();
    }

    void Write(LogLine line) => file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line.Level,-7} {line.Text}");
}

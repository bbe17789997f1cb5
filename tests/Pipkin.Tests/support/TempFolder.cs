namespace Pipkin.Tests;

/// <summary>An empty folder that is deleted after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("pipkin-").FullName;

    public string PathOf(string name) => Path.Combine(FullPath, name);

    /// <summary>Returns the file's path.</summary>
    public string Write(string name, string text)
    {
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>Also reads a file that is still being written.</summary>
    public string Read(string name)
    {
        const FileShare anyone = FileShare.ReadWrite | FileShare.Delete;
        using var reader = new StreamReader(File.Open(PathOf(name), FileMode.Open, FileAccess.Read, anyone));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}

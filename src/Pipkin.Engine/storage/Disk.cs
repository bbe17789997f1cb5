namespace Pipkin.Engine;

/// <summary>What everything that keeps a file needs to know about disks.</summary>
static class Disk
{
    /// <summary>A file that outgrows the system's size limit is reported as an argument out of range.</summary>
    public static bool IsFault(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    /// <summary>Whenever the process dies, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool sync)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
        {
            file.Write(content);
            file.Flush(flushToDisk: sync);
        }
        File.Move(draft, path, overwrite: true);
    }
}

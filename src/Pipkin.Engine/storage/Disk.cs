namespace Pipkin.Engine;

/// <summary>What everything that keeps a file needs to know about disks.</summary>
static class Disk
{
    /// <summary>A file that outgrows the system's size limit is reported as an argument out of range.</summary>
    public static bool IsFault(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    /// <summary>A few plain words on why the file at that path can't be written, for the player to read.</summary>
    public static string Reason(Exception failure, string path) => failure switch
    {
        _ when IsFull(failure) => "the disk is full",
        UnauthorizedAccessException => "the folder is read-only",
        IOException { HResult: ReadOnlyFileSystem } => "the folder is read-only",
        IOException { HResult: NotAFolder } => FileInPlace,
        // The system says the same of a folder that is missing and of a file where a folder should be.
        DirectoryNotFoundException when HasFileInPlaceOfFolder(path) => FileInPlace,
        DirectoryNotFoundException => "the folder is missing",
        _ => "the disk said no",
    };

    const string FileInPlace = "a file is in the folder's place";

    static bool HasFileInPlaceOfFolder(string path)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); folder is not null;
             folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder))
                return true;
        }
        return false;
    }

    // The system's own numbers on Linux and macOS; on Windows, the error codes as results.
    const int NotAFolder = 20, ReadOnlyFileSystem = 30;

    static bool IsFull(Exception failure) => failure.HResult is 28 or 69 or 122 or unchecked((int)0x80070070)
        or unchecked((int)0x80070027);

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

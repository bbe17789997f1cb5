using System.Text;

namespace Pipkin.Engine;

/// <summary>
/// A text file written line by line from any thread. At its size limit it drops its older half. A disk fault is
/// logged once and costs only the lines written while it lasts.
/// </summary>
public sealed class LineFile : IDisposable
{
    const int DefaultSizeLimit = 1024 * 1024;
    const byte LineEnd = (byte)'\n';

    readonly Lock gate = new();
    readonly string path;
    readonly int sizeLimit;
    FileStream? stream;
    FileMode mode;
    bool disposed, faultReported;

    LineFile(string path, FileMode mode, int sizeLimit)
    {
        (this.path, this.mode, this.sizeLimit) = (path, mode, sizeLimit);
        Write([]);
    }

    /// <summary>Starts the file empty.</summary>
    public static LineFile Afresh(string path, int sizeLimit = DefaultSizeLimit) =>
        new(path, FileMode.Create, sizeLimit);

    /// <summary>Carries on after the lines of earlier runs.</summary>
    public static LineFile Appending(string path) => new(path, FileMode.OpenOrCreate, DefaultSizeLimit);

    /// <summary>Once this returns, the line outlives the process. One longer than the limit is left out.</summary>
    public void WriteLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length <= sizeLimit)
            Write(bytes);
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    void Write(ReadOnlySpan<byte> bytes)
    {
        string fault;
        lock (gate)
        {
            if (disposed)
                return;
            try
            {
                stream ??= Open();
                if (stream.Position + bytes.Length > sizeLimit)
                    stream = KeepNewest(stream, Math.Min(sizeLimit / 2, sizeLimit - bytes.Length));
                stream.Write(bytes);
                return;
            }
            catch (Exception failure) when (Disk.IsFault(failure))
            {
                Close();
                if (faultReported)
                    return;
                (faultReported, fault) = (true, failure.Message);
            }
        }
        // Outside the lock, since the log may be writing to this very file.
        Log.Warning($"{path} can't be written: {fault}");
    }

    FileStream Open()
    {
        stream = new FileStream(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        mode = FileMode.OpenOrCreate;

        // A full disk or a power cut can leave half a line, which would spoil the next one too.
        if (Tail(stream, 1) is [not LineEnd])
        {
            var tail = Tail(stream, sizeLimit);
            stream.SetLength(stream.Length - tail.Length + tail.LastIndexOf(LineEnd) + 1);
        }
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    FileStream KeepNewest(FileStream full, int size)
    {
        // One byte more shows whether the first line is whole.
        var tail = Tail(full, size + 1);
        Close();
        Disk.Replace(path, tail[(tail.IndexOf(LineEnd) + 1)..], sync: false);
        return Open();
    }

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }

    static ReadOnlySpan<byte> Tail(FileStream file, int size)
    {
        var tail = new byte[Math.Min(size, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail;
    }
}

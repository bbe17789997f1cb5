using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Pipkin.Engine;

/// <summary>The folder that holds a player's files, locked against a second copy of the game.</summary>
public sealed class DataFolder : IDisposable
{
    // The system drops both locks when the process ends, however it ends. The file itself means nothing.
    readonly FileStream? held;
    readonly Socket? claim;

    DataFolder(string path)
    {
        FullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        claim = ClaimThePath();
        try
        {
            Directory.CreateDirectory(FullPath);
            held = new FileStream(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            File.Create(PathOf(".write-test"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException failure) when (held is null && failure.HResult == LockedCode)
        {
            claim?.Dispose();
            throw new DataFolderInUseException(FullPath);
        }
        catch (Exception failure) when (Disk.IsFault(failure))
        {
            Log.Warning($"The data folder {FullPath} can't be written, so nothing will be saved: {failure.Message}");
        }
    }

    public string FullPath { get; }

    // A sharing violation on Windows; elsewhere the system's own number for "would block".
    static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Creates the folder if need be. One that can't be written is logged, and still opens.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the game has it open.</exception>
    public static DataFolder Open(string path) => new(path);

    /// <summary>Where this system keeps an application's data for the current user.</summary>
    public static string DefaultPath(string appName) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        appName);

    public string PathOf(string name) => Path.Combine(FullPath, name);

    public void Dispose()
    {
        held?.Dispose();
        claim?.Dispose();
    }

    /// <summary>
    /// The lock on <c>.lock</c> goes with that file, and a folder removed and made again is another folder. So on
    /// Linux the path itself is claimed too, as a name in the system's abstract socket space: no file stands for it,
    /// and it needs nothing written, so even a folder that can't be written yet is held from the start.
    /// </summary>
    Socket? ClaimThePath()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var name = "\0data-folder-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(FullPath)));
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(new UnixDomainSocketEndPoint(name));
            return socket;
        }
        catch (SocketException failure) when (failure.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
            throw new DataFolderInUseException(FullPath);
        }
    }
}

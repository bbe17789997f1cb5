using System.Runtime.InteropServices;

namespace Pipkin.Engine;

/// <summary>
/// Zeroed memory for pixels. On Linux most of it comes straight from the system: the C library's heap would keep what
/// is freed, in one pool for each thread that ever painted, and the game would grow to twice its size.
/// </summary>
readonly unsafe partial struct PixelMemory : IDisposable
{
    // Fresh pages are slow to come, so the thread that draws the frames takes more from the heap than a loader does.
    const int LargeInFrame = 256 * 1024, LargeInBackground = 16 * 1024;
    const int ReadAndWrite = 0x3, PrivateAndAnonymous = 0x22, MostPoolsOption = -8;

    readonly bool isMapped;

    static PixelMemory()
    {
        // Threads that start from now on share the pools that there are. Only the GNU library has this function.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MostPoolsOption, 1);
    }

    public PixelMemory(int width, int height)
    {
        // An empty picture still takes a pixel, so that it has an address.
        Bytes = Math.Max(1, checked((nuint)width * (nuint)height)) * sizeof(uint);
        var large = Thread.CurrentThread.IsThreadPoolThread ? LargeInBackground : LargeInFrame;
        isMapped = Bytes >= (nuint)large && OperatingSystem.IsLinux();
        Address = isMapped
            ? Map(0, Bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0)
            : (nint)NativeMemory.AllocZeroed(Bytes);
        if (Address == -1)
            throw new OutOfMemoryException($"No room for {width}×{height} pixels.");
    }

    public nint Address { get; }
    public nuint Bytes { get; }

    public void Dispose()
    {
        if (isMapped)
            _ = Unmap(Address, Bytes);
        else
            NativeMemory.Free((void*)Address);
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint bytes);
}

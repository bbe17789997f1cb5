using System.Runtime.InteropServices;

namespace Pipkin.Engine;

/// <summary>
/// Zeroed memory for pixels. On Linux a large block comes straight from the system: the C library's heap would keep
/// what is freed, in one pool for each thread that ever painted, and the game would grow to twice its size.
/// </summary>
static unsafe partial class PixelMemory
{
    const int LargeBlock = 16 * 1024;
    const int ReadAndWrite = 0x3, PrivateAndAnonymous = 0x22;

    public static nint Take(nuint bytes)
    {
        if (!IsMapped(bytes))
            return (nint)NativeMemory.AllocZeroed(bytes);
        return Map(0, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0) is not -1 and var block
            ? block
            : throw new OutOfMemoryException($"No room for {bytes} bytes of pixels.");
    }

    public static void GiveBack(nint block, nuint bytes)
    {
        if (IsMapped(bytes))
            _ = Unmap(block, bytes);
        else
            NativeMemory.Free((void*)block);
    }

    static bool IsMapped(nuint bytes) => bytes >= LargeBlock && OperatingSystem.IsLinux();

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial nint Map(nint address, nuint bytes, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(nint address, nuint bytes);
}

using System.Runtime.InteropServices;

namespace Karvel.FriscaWinterGames.Desktop;

/// <summary>The C library's heap, where the rasterised pictures lie.</summary>
internal static unsafe class NativeHeap
{
    /// <summary>glibc's <c>M_MMAP_THRESHOLD</c>.</summary>
    private const int OwnPagesFromSize = -3;

    private const int LargeBlockBytes = 32 * 1024;

    /// <summary>Makes a dropped picture go back to the system, where glibc would keep its memory for later.</summary>
    public static void ReturnLargeBlocks()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "mallopt", out var tune))
            ((delegate* unmanaged<int, int, int>)tune)(OwnPagesFromSize, LargeBlockBytes);
    }
}

using System.Runtime.InteropServices;

namespace Tarvine.Desktop;

/// <summary>How the C library lends memory to the native half of the program: the drawing library and the OpenGL driver.</summary>
public static partial class NativeHeap
{
    const int MmapThreshold = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// Has large blocks, such as pixels and textures, mapped apart and handed back to the system as soon as they are freed. Left to
    /// itself, the C library raises that threshold once the first of them is freed, and keeps some twenty megabytes that the window has
    /// done with. Answers whether the C library took the setting.
    /// </summary>
    public static bool ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, LargeBlock) == 1;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the setting keeps its own ways.
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}

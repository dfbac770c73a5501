using System.Runtime.InteropServices;

namespace Tarvine.Desktop;

/// <summary>How the C library lends memory to the native half of the program: the drawing library and the OpenGL driver.</summary>
public static partial class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3;
    const int LargeBlock = 128 * 1024;

    /// <summary>
    /// The free memory that the top of the heap keeps for the next frame. OpenGL without a graphics card takes each frame's commands
    /// in blocks of 64 KB and frees them once they are drawn: with only 128 KB kept, every frame grew the heap and gave it back some
    /// twenty times over, each page was faulted in anew, and every core that runs the driver's threads was stopped to forget the
    /// pages given back. Four megabytes held a frame at sea; twice that leaves room for busier ones.
    /// </summary>
    const int KeptAtTop = 8 * 1024 * 1024;

    /// <summary>
    /// Has large blocks, such as pixels and textures, mapped apart and handed back to the system as soon as they are freed, and keeps
    /// what a frame takes and gives back from the rest. Left to itself, the C library raises the threshold for large blocks once the
    /// first of them is freed, and keeps some twenty megabytes that the window has done with. Answers whether the C library took the
    /// settings.
    /// </summary>
    public static bool Configure()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, LargeBlock) == 1 && mallopt(TrimThreshold, KeptAtTop) == 1;
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the settings keeps its own ways.
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}

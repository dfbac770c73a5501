using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>Keeps the game at sixty frames a second, whatever the monitor does. Times are SDL's nanoseconds.</summary>
sealed class FramePacer
{
    const long FrameTime = 1_000_000_000 / Time.FramesPerSecond;

    /// <summary>A frame may run this early, so that a monitor at about the same rate gets exactly one for each picture.</summary>
    const long Leeway = FrameTime / 4;

    /// <summary>After a longer stall the game goes on from where it was.</summary>
    const int MostFramesAtOnce = 12;

    long? nextFrame;

    static long Now => (long)SDL_GetTicksNS();

    public void Restart() => nextFrame = null;

    public void WaitForNextFrame()
    {
        if (nextFrame - Now is > Leeway and { } early) SDL_DelayNS((ulong)early);
    }

    public int TakeDueFrames()
    {
        var now = Now;
        var count = (int)Math.Max(1, (now + Leeway - (nextFrame ??= now)) / FrameTime + 1);
        nextFrame += count * FrameTime;
        return Math.Min(count, MostFramesAtOnce);
    }
}

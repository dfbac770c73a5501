using System.Diagnostics;

namespace Tarvine.Workshop;

static class Signals
{
    /// <summary>Asks a process to end, and lets it tidy up; <see cref="Process.Kill()"/> would not.</summary>
    public static void Terminate(Process process)
    {
        if (process.HasExited) return;
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        kill.WaitForExit();
    }
}

using System.Diagnostics;
using System.Text;

namespace Tarvine.Workshop;

/// <summary>The real program, in a process of its own.</summary>
public sealed class GameProcess : IDisposable
{
    readonly StringBuilder errors = new();

    /// <param name="display">Null to start it without one.</param>
    /// <param name="environment">More variables for it.</param>
    /// <param name="onOutput">Gets each line that it prints, on another thread.</param>
    public GameProcess(
        VirtualDisplay? display, string dataFolder, string switches = "", (string Name, string Value)[]? environment = null, Action<string>? onOutput = null)
    {
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "tarvine.dll"), "--data-dir", dataFolder, .. switches.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;

        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            lock (errors) errors.AppendLine(line.Data);
        };
        Process.OutputDataReceived += (_, line) =>
        {
            if (line.Data != null) onOutput?.Invoke(line.Data);
        };
        Process.BeginErrorReadLine();
        Process.BeginOutputReadLine();
    }

    public Process Process { get; }

    /// <summary>What it has written to its error stream so far.</summary>
    public string Errors
    {
        get
        {
            lock (errors) return errors.ToString().Trim();
        }
    }

    /// <summary>Asks it to quit, waits until it has, and answers its exit code.</summary>
    public int Quit()
    {
        Signals.Terminate(Process);
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }
}

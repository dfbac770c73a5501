using System.Diagnostics;

namespace Tarvine.Tests;

/// <summary>
/// A scene of a test in a process of its own, for what ends a process. Run by the test host, this assembly holds tests; run
/// directly, it plays the scene that its first argument names.
/// </summary>
static class ChildProcess
{
    static readonly Dictionary<string, Action> scenes = new()
    {
        [nameof(DebuggerTests.FailOnAnotherThread)] = DebuggerTests.FailOnAnotherThread,
        [nameof(ServerTests.StartWhileKnockedAt)] = ServerTests.StartWhileKnockedAt,
    };

    static int Main(string[] args)
    {
        if (args is not [var scene] || !scenes.TryGetValue(scene, out var play))
            return 2;

        play();
        return 0;
    }

    /// <summary>Plays a scene, and answers how the process ended and what it printed.</summary>
    public static (int ExitCode, string Output) Run(string scene)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, scene])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        _ = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The scene {scene} did not end.");
        }

        return (process.ExitCode, output.Result);
    }
}

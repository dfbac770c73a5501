using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tarvine.Engine;

/// <summary>
/// Runs an app without a window, as fast as it will go, and works it as a player would. After any call its app is the current
/// one, so the caller can read the game's static state. An exception in a hook comes out of the step in which it happened.
/// </summary>
public partial class HeadlessApp : IDisposable
{
    const int LogLinesKept = 2000;

    static readonly TimeSpan frameTime = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.FramesPerSecond + 1);

    readonly Queue<LogEntry> log = new();
    readonly AppOptions options;
    readonly string? temporaryFolder;
    Exception? crash;

    /// <summary>Starts an app; no frame has run yet. Its clock is the options' one if that is a <see cref="ManualClock"/>.</summary>
    public HeadlessApp(AppOptions options)
    {
        if (options.DataFolder == "") temporaryFolder = Directory.CreateTempSubdirectory("tarvine-").FullName;
        Clock = options.Clock as ManualClock ?? new ManualClock();
        this.options = options with
        {
            DataFolder = temporaryFolder ?? options.DataFolder,
            Clock = Clock,
            IsHeadless = true,
            LogSink = Record + options.LogSink,
        };
        App = new App(this.options);
    }

    /// <summary>Starts an app with nothing in it but what <paramref name="setUp"/> puts there.</summary>
    public HeadlessApp(Action? setUp = null) : this(new AppOptions { SetUp = setUp }) { }

    public App App { get; private set; }

    /// <summary>Moves on by a frame's time with each step; advance it to let hours pass.</summary>
    public ManualClock Clock { get; }

    public string DataFolder => options.DataFolder;

    /// <summary>The latest lines of the log.</summary>
    public IReadOnlyList<LogEntry> LogLines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(frameTime);
            App.Step();
            ThrowIfCrashed();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Steps until the condition holds; false when it still does not after the given seconds of frames.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 30)
    {
        App.MakeCurrent();
        for (var frames = seconds * Time.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0) return false;
            Step();
        }
        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"After {seconds} s in \"{SceneLoader.Active.Name}\", still not: {what}");
    }

    /// <summary>Quits, lets time pass, and starts again on the same data folder, with the same set-up unless another is given.</summary>
    public void Restart(TimeSpan after = default, Action? setUp = null)
    {
        App.Dispose();
        ThrowIfCrashed();
        Clock.Advance(after);
        App = new App(options with { SetUp = setUp ?? options.SetUp });
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
        window?.Surface.Dispose();
        if (temporaryFolder != null && Directory.Exists(temporaryFolder)) Directory.Delete(temporaryFolder, recursive: true);
        ThrowIfCrashed();
    }

    void Record(LogEntry entry)
    {
        lock (log)
        {
            if (log.Count == LogLinesKept) log.Dequeue();
            log.Enqueue(entry);
            crash ??= entry.Crash;
        }
    }

    void ThrowIfCrashed()
    {
        if (Interlocked.Exchange(ref crash, null) is { } exception) ExceptionDispatchInfo.Throw(exception);
    }
}

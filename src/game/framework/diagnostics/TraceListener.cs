namespace Tarvine.Game;

/// <summary>Sets the crash reporter up, once in a run, and tells it of exceptions that nothing handled.</summary>
public static partial class TraceListener
{
    sealed class State
    {
        public volatile bool enableLocalLog;
        public Dictionary<string, string>? defaultTable;
        public readonly List<EventLog> queueMsg = [];
    }

    static readonly PerRun<State> state = new();
    static readonly PerRun<ProcessCrashes> processCrashes = new();

    /// <summary>Facts about this run; null before <see cref="Init"/>.</summary>
    public static IReadOnlyDictionary<string, string>? defaultTable => state.Value.defaultTable;

    internal static bool enableLocalLog { get => state.Value.enableLocalLog; set => state.Value.enableLocalLog = value; }

    /// <summary>
    /// Only the first call counts. A player who has not consented by then is left out of crash reports for the whole run.
    /// </summary>
    public static void Init(IReadOnlyDictionary<string, string> param)
    {
        if (defaultTable is not null)
            return;

        state.Value.defaultTable = new()
        {
            ["startup"] = Time.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff"),
            ["session"] = Dice.NewGuid().ToString(),
        };
        foreach (var (key, value) in param)
            AddDefaultTable(key, value);

        if (!Platform.MayCollectData)
            return;
        TaskManager.StartRoutine(SettingUpCrashReporter());
        Log.Written += OnLogged;
        _ = processCrashes.Value;
    }

    public static void AddDefaultTable(string key, string value)
    {
        if (state.Value.defaultTable is { } table)
            table[key] = value;
        else
            Log.Error($"AddDefaultTable defaultTable is null : {key}/{value}");
    }

    public static void ReportCrashlyticsNonFatal(Exception exception)
    {
        if (Platform.CheckAndFixedFirebase)
            App.Service<ICrashReporter>().LogException(exception);
    }

    static IEnumerable<Wait> SettingUpCrashReporter()
    {
        while (!Platform.FinishedCheckFirebase)
            yield return Wait.NextFrame;

        if (!Platform.CheckAndFixedFirebase)
        {
            Debugger.Log("Can not use Firebasere Crashlytics in Debugger...");
            yield break;
        }

        var reporter = App.Service<ICrashReporter>();
        reporter.SetUserId(Profile.ADID);
        reporter.SetCustomKey("it", Profile.InstallTimeStr);
        reporter.SetCustomKey("iv", Profile.InstallVersion);
    }

    static void OnLogged(LogEntry entry)
    {
        if (entry.Crash is { } exception)
            Report(exception);
    }

    static void Report(Exception exception)
    {
        try
        {
            if (Platform.MayCollectData)
                ReportCrashlyticsNonFatal(exception);
        }
        catch (Exception)
        {
            // Reported as a crash, this would come straight back here.
            Log.Info("Debuger: Failed to resolve exception");
        }
    }

    /// <summary>
    /// Hears the exceptions that nothing caught on any thread of the process, which then ends, for as long as the app runs.
    /// The engine catches those of the game's own hooks, and its log tells of them.
    /// </summary>
    sealed class ProcessCrashes : IDisposable
    {
        // The thread that failed may know nothing of the app, so the report is made in the app's own context.
        readonly ExecutionContext? app = ExecutionContext.Capture();

        public ProcessCrashes() => AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;

        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;

        void OnUnhandledException(object? sender, UnhandledExceptionEventArgs? crash)
        {
            if (crash?.ExceptionObject is not Exception exception)
                return;

            if (app is null)
                Report(exception);
            else
                ExecutionContext.Run(app, _ => Report(exception), null);
        }
    }
}

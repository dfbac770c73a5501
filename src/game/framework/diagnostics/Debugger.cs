namespace Tarvine.Game;

/// <summary>
/// The framework's log, for any thread. Every line also goes to the crash reporter, once that works and if the player allows it.
/// </summary>
public static class Debugger
{
    const string assertPrefix = "[ASSERT]_";

    /// <summary>The lines of a stack trace that only show how the trace was taken.</summary>
    const int OwnTraceLines = 2;

    static readonly PerRun<object> firstUse = new(onFirstUse: _ => TraceListener.Init(new Dictionary<string, string>
    {
        ["app_id"] = NativeInterface.GetBundleIdentifier(),
        ["app_ver"] = NativeInterface.GetBundleVersion(),
        ["store_type"] = nameof(PlatformContext.StoreType.GoogleStore),
        ["device_model"] = Device.Model,
    }));

    /// <summary>Whether plain lines reach the engine's log. Warnings and errors always do.</summary>
    public static bool EnableLocalLog
    {
        get
        {
            Start();
            return TraceListener.enableLocalLog;
        }
        set
        {
            Start();
            TraceListener.enableLocalLog = value;
        }
    }

    public static void Log(string message)
    {
        if (EnableLocalLog)
            Engine.Log.Info(message);
        TellCrashReporter(message);
    }

    public static void LogWarning(string message)
    {
        Engine.Log.Warning(message);
        TellCrashReporter(message);
    }

    public static void LogError(string message)
    {
        Engine.Log.Error(message);
        TellCrashReporter(message);
    }

    /// <summary>Logs an error with the stack when the condition is false. The caller goes on in any case.</summary>
    public static void Assert(bool condition, string? message = null)
    {
        Start();
        if (condition || !Platform.MayCollectData)
            return;

        var heading = message is null ? "" : message.Replace(' ', '_') + "\n";
        Engine.Log.Error(assertPrefix + heading + BuildStackTrace(OwnTraceLines));
    }

    /// <summary>A hook for checking what a builder has set on a component. It checks nothing in a running game.</summary>
    public static void AssertInspector(Component component) => Start();

    /// <summary>The current stack without its first lines. The last line always stays.</summary>
    public static string BuildStackTrace(int skipLine) => Environment.StackTrace.Split('\n', Math.Max(0, skipLine) + 1)[^1];

    public static void SetADID(string adid)
    {
        Start();
        TraceListener.AddDefaultTable("adid", adid);
    }

    static void Start() => _ = firstUse.Value;

    static void TellCrashReporter(string message)
    {
        Start();
        if (Platform.CheckAndFixedFirebase && Platform.MayCollectData)
            App.Service<ICrashReporter>().Log(message);
    }

    public static class Application
    {
        sealed class Listeners
        {
            public event Action<LogEntry>? logCallback;

            public void Tell(LogEntry entry) => logCallback?.Invoke(entry);
        }

        static readonly PerRun<Listeners> listeners = new(onFirstUse: all => Engine.Log.Written += all.Tell);

        /// <summary>Adds a listener to the engine's log, or removes it. Any thread may call it.</summary>
        public static void RegisterLogCallback(Action<LogEntry>? listener, bool register)
        {
            if (listener is null)
                Engine.Log.Error("Vantorel.Diagnostics.Debugger.Application::RegisterLogCallback - invalid handle, register : " + register);
            else if (register)
                listeners.Value.logCallback += listener;
            else
                listeners.Value.logCallback -= listener;
        }
    }
}

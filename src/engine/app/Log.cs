namespace Tarvine.Engine;

/// <summary>The engine's log. Safe on any thread.</summary>
public static class Log
{
    static readonly PerRun<Listeners> listeners = new();

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written
    {
        add => listeners.Value.Written += value;
        remove => listeners.Value.Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing handled. The frame goes on; a headless app fails at its end.</summary>
    public static void Crash(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Runs a callback so that its failure is reported as a <see cref="Crash"/> and does not stop the caller.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Crash(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        App.Current.Options.LogSink?.Invoke(entry);
        listeners.Value.Tell(entry);
    }

    sealed class Listeners
    {
        public event Action<LogEntry>? Written;

        public void Tell(LogEntry entry) => Written?.Invoke(entry);
    }
}

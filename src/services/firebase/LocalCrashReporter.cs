namespace Tarvine.Services;

/// <summary>Keeps the crash log in a ring in memory, and writes reports to the journal with the last lines of that log.</summary>
public sealed class LocalCrashReporter(Journal journal) : ICrashReporter
{
    public const string Service = "Crashlytics";

    const int KeptLines = 256;
    const int LinesPerReport = 20;

    readonly Lock gate = new();
    readonly Queue<string> lines = new();

    /// <summary>The newest lines of the crash log, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return [.. lines]; }
    }

    public void Log(string message)
    {
        lock (gate)
        {
            lines.Enqueue(message);
            if (lines.Count > KeptLines)
                lines.Dequeue();
        }
    }

    /// <summary>Writes the report out at once, since the process may be about to end.</summary>
    public void LogException(Exception exception)
    {
        journal.Write(Service, "nonFatal", ("exception", exception), ("log", string.Join('\n', Lines.TakeLast(LinesPerReport))));
        journal.Flush();
    }

    public void SetUserId(string id) => journal.Write(Service, "userId", ("id", id));

    public void SetCustomKey(string key, string value) => journal.Write(Service, "customKey", (key, value));
}

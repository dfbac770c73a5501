namespace Tarvine.Services;

/// <summary>Firebase Crashlytics. Any thread may call it.</summary>
public interface ICrashReporter
{
    /// <summary>Adds a line to the log that goes along with the next report.</summary>
    void Log(string message);

    /// <summary>Reports an exception that the app survived.</summary>
    void LogException(Exception exception);

    void SetUserId(string id);

    void SetCustomKey(string key, string value);
}

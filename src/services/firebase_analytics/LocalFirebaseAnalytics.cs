namespace Tarvine.Services;

/// <summary>Writes events into the journal under their own names, and facts about the user as "userId" and "userProperty".</summary>
public sealed class LocalFirebaseAnalytics(Journal journal) : IFirebaseAnalytics
{
    public const string Service = "FirebaseAnalytics";

    volatile bool collecting = true;

    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserId(string id) => LogEvent("userId", [new("id", id)]);

    public void SetUserProperty(string name, string value) => LogEvent("userProperty", [new(name, value)]);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (collecting)
            journal.Write(Service, name, parameters);
    }
}

namespace Tarvine.Services;

/// <summary>Firebase Analytics. While collection is off, events and properties are thrown away.</summary>
public interface IFirebaseAnalytics
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}

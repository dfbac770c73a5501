namespace Tarvine.Services;

/// <summary>Firebase Remote Config: texts by key, which count only once they are fetched and activated.</summary>
public interface IRemoteConfig
{
    /// <summary>How the latest fetch went.</summary>
    FetchInfo Info { get; }

    /// <summary>Adds the values that stand for keys which the server does not have.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the server, unless the last answer is younger than the expiration. The task ends on a worker thread.</summary>
    Task FetchAsync(TimeSpan? cacheExpiration = null);

    void ActivateFetched();

    /// <summary>The activated value, or else the default, or else an empty text.</summary>
    string GetValue(string key);
}

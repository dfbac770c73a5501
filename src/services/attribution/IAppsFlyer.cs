namespace Tarvine.Services;

/// <summary>
/// The AppsFlyer attribution service. It sends nothing before it is started or while tracking is stopped,
/// and answers on the main thread by calling methods, by name, on a named scene object.
/// </summary>
public interface IAppsFlyer
{
    /// <summary>The id by which the service knows this installation.</summary>
    string AppsFlyerId { get; }

    void SetCollectDeviceId(bool collect);

    void SetDeviceId(string id);

    void SetAppKey(string key);

    void SetAppId(string id);

    void SetInviteOneLinkId(string id);

    void Start(string key);

    void StopTracking(bool stop);

    /// <summary>Answers through "didReceiveConversionData" or "didReceiveConversionDataWithError".</summary>
    void RequestConversionData(string callbackObject);

    void GenerateUserInviteLink(IReadOnlyDictionary<string, string> parameters, string callbackObject, string onSuccess, string onFailure);

    void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values);

    void UpdateServerUninstallToken(string token);
}

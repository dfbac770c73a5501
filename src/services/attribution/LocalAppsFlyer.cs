/*
 * Stands in for the attribution service by keeping what the setters are given and writing events
 * to the journal. Start turns tracking on and reports a launch event built from those values, so
 * the setters have to be called before it. Events pass through TrackRichEvent, which drops them
 * unless tracking is started and not stopped. Requests are answered separately, through a message
 * to a named scene object, whether or not tracking is on.
 */
namespace Tarvine.Services;

/// <summary>
/// Writes into the journal what attribution would send. Every install is organic unless the setting "AppsFlyer:ConversionData"
/// says otherwise, and no invite link can be made.
/// </summary>
public sealed class LocalAppsFlyer(Journal journal) : IAppsFlyer
{
    public const string Service = "AppsFlyer";

    const float AnswerDelay = 0.1f;

    bool collectDeviceId;
    string deviceId = "";
    string appKey = "";
    string appId = "";
    string oneLinkId = "";
    bool started;
    bool stopped;

    /// <summary>
    /// Empty until Start; afterwards it follows the device id, even one that is set later.
    /// </summary>
    public string AppsFlyerId => started ? "local-" + deviceId : "";

    public bool IsTracking => started && !stopped;

    public void SetCollectDeviceId(bool collect) => collectDeviceId = collect;

    public void SetDeviceId(string id) => deviceId = id;

    public void SetAppKey(string key) => appKey = key;

    public void SetAppId(string id) => appId = id;

    public void SetInviteOneLinkId(string id) => oneLinkId = id;

    public void Start(string key)
    {
        // Must come before the launch event, which would otherwise be dropped. After
        // StopTracking(true) that event is dropped all the same.
        started = true;
        SetAppKey(key);
        TrackRichEvent("launch", new Dictionary<string, string>
        {
            ["app"] = appId,
            ["hasKey"] = (appKey.Length > 0).ToString(),
            ["device"] = collectDeviceId ? deviceId : "",
            ["oneLink"] = oneLinkId,
        });
    }

    public void StopTracking(bool stop) => stopped = stop;

    public void RequestConversionData(string callbackObject) =>
        Answer(callbackObject, "didReceiveConversionData", Settings.Get("AppsFlyer:ConversionData", """{"af_status":"Organic"}"""));

    /// <summary>
    /// The parameters are ignored and the failure method is called with a null text.
    /// </summary>
    public void GenerateUserInviteLink(
        IReadOnlyDictionary<string, string> parameters, string callbackObject, string onSuccess, string onFailure) =>
        Answer(callbackObject, onFailure);

    public void TrackRichEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (IsTracking)
            journal.Write(Service, name, values);
    }

    public void UpdateServerUninstallToken(string token) =>
        TrackRichEvent("uninstallToken", new Dictionary<string, string> { ["token"] = PushToken.Masked(token) });

    static void Answer(string callbackObject, string method, string? text = null)
    {
        // The receiver is looked up now and called 0.1 seconds later, so the request returns
        // before its answer comes. If no object has that name, there is no answer.
        var receiver = SceneSearch.Named(callbackObject);
        receiver?.After(AnswerDelay, () => receiver.SendMessage(method, text));
    }
}

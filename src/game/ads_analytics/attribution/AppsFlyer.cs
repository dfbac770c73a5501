namespace Tarvine.Game;

/// <summary>The game's way to the attribution service. Events are lost until <see cref="AppsFlyerManager"/> has started it.</summary>
public static class AppsFlyer
{
    static IAppsFlyer Service => App.Service<IAppsFlyer>();

    /// <summary>Starts the service and, if a callback object is named, asks for the install's origin and for an invite link.</summary>
    public static void init(string key, string? callbackObject)
    {
        if (AppsFlyerInviteInfo.HaveMetaFile())
        {
            var invite = new AppsFlyerInviteInfo();
            invite.LoadFromFile();
            Service.SetInviteOneLinkId(invite.key);
        }

        Service.Start(key);
        if (string.IsNullOrEmpty(callbackObject))
            return;

        Service.RequestConversionData(callbackObject);
        Service.GenerateUserInviteLink(
            new Dictionary<string, string> { ["channel"] = "Visit" },
            callbackObject,
            nameof(AppsFlyerTrackerCallbacks.onInviteLinkGenerated),
            nameof(AppsFlyerTrackerCallbacks.onInviteLinkGeneratedFail));
    }

    public static void trackRichEvent(string name, IReadOnlyDictionary<string, string> values) => Service.TrackRichEvent(name, values);

    public static string getAppsFlyerId() => Service.AppsFlyerId;
}

namespace Tarvine.Game;

/// <summary>Starts the attribution service. An EU player who has yet to agree to the terms is left alone until the next run.</summary>
public sealed class AppsFlyerManager : Component
{
    sealed class State
    {
        public string CampaignName = "none";
    }

    static readonly PerRun<State> state = new();

    public string AppKey = "";
    public string AppID = "";

    bool initialised;

    /// <summary>The campaign that brought the player: "none" until the service has answered, "organic" if there was none.</summary>
    public static string CampaignName { get => state.Value.CampaignName; set => state.Value.CampaignName = value; }

    /// <summary>A flag for callers' own use; starting the service does not set it.</summary>
    public bool IsInitialized { get; set; }

    public void Initialize()
    {
        Log.Info("AppsFlyer::Initialize()");
        Context.AppsFlyerHelper = this;

        var service = App.Service<IAppsFlyer>();
        service.SetCollectDeviceId(true);
        service.SetDeviceId(Profile.ADID);
        service.SetAppKey(AppKey);
        service.SetAppId(AppID);

        new SceneObject(nameof(AppsFlyerTrackerCallbacks), new AppsFlyerTrackerCallbacks()).Spawn();
        AppsFlyer.init(AppKey, nameof(AppsFlyerTrackerCallbacks));
        initialised = true;
    }

    public void TrackingONOFF(bool turnOff)
    {
        if (!turnOff && Context.AppsFlyerHelper is null)
            Initialize();

        Log.Info(turnOff ? "AppsFlyer off" : "AppsFlyer on");
        App.Service<IAppsFlyer>().StopTracking(turnOff);
    }

    protected override void OnCreated()
    {
        if (!initialised && Platform.MayCollectData)
            Initialize();
    }
}

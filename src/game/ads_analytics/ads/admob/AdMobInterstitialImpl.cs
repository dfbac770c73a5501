/*
 * Cycles one interstitial at a time through load, show and close. Load creates a fresh ad object
 * and subscribes Receive, which notes the arrival time and hands each report to Handle on the main
 * thread. A Loaded report makes the ad ready for Show; a Closed report answers the caller and
 * leads through LoadNext back to Load. The callbacks given to Load and Show wait in
 * admanagerCallback until a report calls them.
 */
namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>Keeps an interstitial ready: it loads a new one after every showing, and after a pause when a load fails.</summary>
public sealed class AdMobInterstitialImpl(string interstitialKey, string[] placementID) : Interstitial
{
    /// <summary>
    /// With this value NetworkOf takes the name from the ad's mediation adapter, or "unknown" if
    /// that is empty.
    /// </summary>
    const string networkInConfig = AdMob.Network;

    IInterstitialAd? admob;
    Status status;
    string _networkAdapterName = AdMob.UnknownNetwork;
    bool didClicked;
    float showInvokeTime;
    string targetZone = "";

    /// <summary>Whether the game's sound was already paused before the ad.</summary>
    bool alBak;

    public string[] placementID { get; } = placementID;

    public string networkAdapterName => _networkAdapterName;

    AdImpression Impression => new(AdType, targetZone, networkAdapterName);

    public override void Initialize() => Trace("OnInit()");

    public override void Load(Action<bool>? onLoaded = null)
    {
        // A refused call neither keeps nor calls onLoaded.
        if (!IsLoadable)
        {
            Debugger.LogWarning("AdMobInterstitialImpl] Load(). Not loadable status : " + status);
            return;
        }

        status = Status.Loading;
        admob = App.Service<IMobileAds>().CreateInterstitial(interstitialKey);
        // The reloads made by this class pass no listener, so the earlier one stays and hears of
        // later loads too.
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        admob.Reported += Receive;
        admob.LoadAd(AdMob.NewRequest());
    }

    public override void Show(string zone, Action? onShown, Action<bool>? onClosed)
    {
        Debugger.Assert(admob is not null, "AdMobInterstitialImpl] OnShow() : admob is null" + status);
        Debugger.Assert(IsLoaded, "AdMobInterstitialImpl] OnShow() : admob is not loaded");
        targetZone = zone;
        Impression.Requested();
        Debugger.Log($"name = {networkInConfig}, networkAdapterName : {networkAdapterName}");
        Trace("Interstitial.Show");

        status = Status.Show;
        alBak = Mixer.Paused;
        showInvokeTime = (float)Time.RealSeconds;
        admanagerCallback.OnAdShown = onShown;
        admanagerCallback.OnAdClosed = onClosed;
        // The ad itself is asked once more, since the status only says that it was ready when its
        // load was reported.
        if (admob is { IsLoaded: true })
        {
            admob.Show();
            return;
        }

        TaskManager.DoNextFrame(() => onClosed?.Invoke(false), 1);
        Impression.Record(GAAdAction.FailedShow);

        // No close report will come for an ad that never opened.
        LoadNext();
    }

    public override void Destroy()
    {
        Trace("Destroy()");
        Debugger.Assert(admob is not null);
        if (admob is not null)
        {
            admob.Reported -= Receive;
            admob.Destroy();
            admob = null;
        }

        status = Status.Init;
    }

    protected override bool IsLoadedImpl() => status == Status.Loaded;

    protected override bool IsLoadableImpl() => status < Status.Loading;

    static void Trace(string line) => Debugger.Log("AdMobInterstitialImpl] " + line);

    void Receive(IAd sender, AdReport report)
    {
        // Taken before the hand-over, so the delay leaves out the wait for the main thread: shown
        // at 100.0, reported at 100.4 and handled at 101.0, it is 0.4 seconds.
        var arrival = (float)Time.RealSeconds;
        TaskManager.ExecuteOnMainThread(() => Handle(sender, report, arrival));
    }

    void Handle(IAd sender, AdReport report, float arrival)
    {
        switch (report.Kind)
        {
            // An ad may have been destroyed while the news of its load was on its way.
            case AdReportKind.Loaded when sender == admob:
                OnAdLoaded(sender);
                break;
            case AdReportKind.FailedToLoad when sender == admob:
                OnAdFailedToLoad(report.Message);
                break;
            case AdReportKind.Opening:
                Trace("OnAdOpening");
                Impression.Opened(arrival - showInvokeTime);
                Mixer.Paused = true;
                admanagerCallback.OnAdShown?.Invoke();
                break;
            case AdReportKind.LeavingApplication:
                Trace("OnAdLeavingApplication");
                // Leaving the app counts as the click. OnAdClosed reads the flag, and OnAdLoaded
                // clears it for the next ad.
                didClicked = true;
                break;
            case AdReportKind.Closed:
                OnAdClosed();
                break;
        }
    }

    void OnAdLoaded(IAd ad)
    {
        _networkAdapterName = AdMob.NetworkOf(ad, networkInConfig);
        status = Status.Loaded;
        didClicked = false;

        // The listener may show the ad on the spot, so the status is set first.
        admanagerCallback.OnAdLoad?.Invoke(true);
        Trace("Interstitial.LResult : success");
        Trace("adapterName : " + networkAdapterName);
    }

    void OnAdFailedToLoad(string message)
    {
        // Destroy sets the status back to Init, without which the delayed Load would be refused.
        // If the listener starts a load of its own, the delayed call finds it under way and only
        // logs a warning.
        Destroy();
        admanagerCallback.OnAdLoad?.Invoke(false);
        Trace("Interstitial.LResult : " + message);
        TaskManager.DoSecondsAfter(() => Load(), AdMob.RetryDelay);
    }

    void OnAdClosed()
    {
        Trace("OnAdClosed");
        Trace("Interstitial.Close clicked : " + didClicked);
        // For an interstitial success means a click: closing it without one sends "fail" to
        // analytics and false to the caller.
        Impression.Closed(success: didClicked);
        Impression.Record(GAAdAction.Show);
        if (didClicked)
            Impression.Clicked();

        status = Status.Init;
        Mixer.Paused = alBak;
        admanagerCallback.OnAdClosed?.Invoke(didClicked);
        LoadNext();
    }

    void LoadNext()
    {
        // Destroy asserts that there is an ad, so it is skipped without one. It has to precede
        // Load, which overwrites admob and would leave the old ad subscribed.
        if (admob is not null)
            Destroy();
        status = Status.Init;
        Load();
    }
}

/*
 * Drives the network's shared rewarded video from request to reward. Initialize subscribes to it,
 * Load asks for an ad and Show plays it; reports pass through Receive to Handle on the main
 * thread, which drops showing reports while this instance shows nothing. During a showing
 * isCompleteShow and didClicked collect what happened, and OnAdClosed turns them into analytics
 * and the caller's answer before loading again. Because the video object is shared, Destroy only
 * unsubscribes and lets go of it.
 */
namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>
/// Keeps the network's rewarded video ready: it asks for a new one after every showing, and after a pause when a load fails.
/// </summary>
public sealed class AdMobVideoImpl(string networkInConfig, string videoKey, string[] placementID) : Video
{
    IRewardedVideoAd? admob;
    Status status;
    string _networkAdapterName = AdMob.UnknownNetwork;
    bool didClicked;
    bool isCompleteShow;
    float showInvokeTime;
    string targetZone = "";

    /// <summary>Whether the game's sound was already paused before the ad.</summary>
    bool alBak;

    public string[] placementID { get; } = placementID;

    public string networkAdapterName => _networkAdapterName;

    AdImpression Impression => new(AdType, targetZone, networkAdapterName);

    public override void Initialize()
    {
        Trace("Initialize()");
        if (admob is null)
        {
            admob = App.Service<IMobileAds>().RewardedVideo;
            admob.Reported += Receive;
        }

        status = Status.Init;
    }

    public override void Load(Action<bool>? onLoaded = null)
    {
        Trace("Load()");
        if (status == Status.None)
            Initialize();
        // A status other than Init gets an immediate false, even when a video is ready, and the
        // stored listener stays.
        if (status != Status.Init)
        {
            onLoaded?.Invoke(false);
            return;
        }

        Debugger.Assert(admob is not null, "AdMobVideoImpl] Load() : admob is null!!!");
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        // The status stays Init while the request runs, and only the Loaded report changes it.
        // That is why Retry can call Load after a failure without resetting anything.
        admob?.LoadAd(AdMob.NewRequest(), videoKey);
    }

    public override void Show(string zone, Action<bool>? onClosed)
    {
        Trace("Video.Show");
        (Impression with { Zone = zone }).Requested();
        if (status != Status.Loaded || admob is not { IsLoaded: true })
        {
            TaskManager.DoNextFrame(() => onClosed?.Invoke(false), 1);
            return;
        }

        admanagerCallback.OnRewarded = onClosed ?? admanagerCallback.OnRewarded;
        // Read before the pause below; otherwise closing the video would always leave the sound
        // paused.
        alBak = Mixer.Paused;
        status = Status.Show;
        Mixer.Paused = true;
        showInvokeTime = (float)Time.RealSeconds;
        // Set only once the showing is certain. If zone "b" is refused while "a" plays, "b" gets
        // its "chance" event, but the closing events still carry "a".
        targetZone = zone;
        Context.AdManager?.VideoAdShown = true;
        admob.Show();
    }

    public override void Destroy()
    {
        Trace("Destroy()");
        if (admob is null)
        {
            Trace("Destroy() : admob instance is null");
            return;
        }

        admob.Reported -= Receive;
        admob = null;
    }

    protected override bool IsLoadedImpl()
    {
        // Screens ask every frame, so this line is not put together.
        Debugger.Log("AdMobVideoImpl] IsLoaded()");
        // Destroy leaves the status as it was, so the null check is what makes a destroyed video
        // count as not loaded.
        return admob is not null && status == Status.Loaded;
    }

    protected override bool IsLoadableImpl()
    {
        Trace("IsLoadable()");
        return status < Status.Loading;
    }

    protected override bool IsAvailableImpl() => admob is { IsLoaded: true };

    static void Trace(string line) => Debugger.Log("AdMobVideoImpl] " + line);

    void Receive(IAd sender, AdReport report)
    {
        var arrival = (float)Time.RealSeconds;
        TaskManager.ExecuteOnMainThread(() => Handle(sender, report, arrival));
    }

    void Handle(IAd sender, AdReport report, float arrival)
    {
        // The network has one video for everybody, so this may be news of a showing that another instance asked for.
        if (report.Kind is not (AdReportKind.Loaded or AdReportKind.FailedToLoad) && status != Status.Show)
            return;

        switch (report.Kind)
        {
            // Taking this report during a showing would replace Show with Loaded. The check above
            // would then drop the Closed report, leaving the sound paused and the caller without
            // an answer.
            case AdReportKind.Loaded when status != Status.Show:
                OnAdLoaded(sender);
                break;
            case AdReportKind.FailedToLoad:
                OnAdFailedToLoad(report.Message);
                break;
            case AdReportKind.Opening:
                Trace("OnAdOpening");
                Impression.Opened(arrival - showInvokeTime);
                Platform.SetRecoverPoint("rewardvideoads");
                break;
            case AdReportKind.Rewarded:
                Trace("OnAdRewarded");
                // Only this report earns the reward; Completed is merely logged.
                isCompleteShow = true;
                break;
            case AdReportKind.Completed:
                Trace("OnRewardVideoCompleted");
                break;
            case AdReportKind.LeavingApplication:
                didClicked = true;
                Trace("OnAdLeavingApplication");
                break;
            case AdReportKind.Closed:
                OnAdClosed();
                break;
        }
    }

    void OnAdLoaded(IAd ad)
    {
        Trace("OnAdLoaded");
        didClicked = false;
        status = Status.Loaded;
        _networkAdapterName = AdMob.NetworkOf(ad, networkInConfig);
        admanagerCallback.OnAdLoad?.Invoke(true);
        Trace("adapterName : " + networkAdapterName);
    }

    void OnAdFailedToLoad(string message)
    {
        Trace("OnAdFailedToLoad");
        admanagerCallback.OnAdLoad?.Invoke(false);
        TaskManager.DoSecondsAfter(Retry, AdMob.RetryDelay);
        Trace("OnAdFailedToLoad Reason : " + message);
    }

    void Retry()
    {
        // The video may have been destroyed during the pause. If one has loaded meanwhile, Load
        // stops at its status check.
        if (admob is not null)
            Load();
    }

    void OnAdClosed()
    {
        Trace("Video.Close");
        // Success here means an earned reward, with or without a click; a video closed too early
        // sends "fail".
        Impression.Closed(success: isCompleteShow);
        Impression.Record(GAAdAction.Show);
        if (didClicked)
            Impression.Clicked();
        if (isCompleteShow)
            Impression.Record(GAAdAction.RewardReceived);

        // Load at the end needs Init, and the sound is restored before the listener runs.
        status = Status.Init;
        Mixer.Paused = alBak;
        admanagerCallback.OnRewarded?.Invoke(isCompleteShow);
        // Show keeps the old callback when it is given none, so without this line a later Show
        // without a callback would answer the previous caller again.
        admanagerCallback.OnRewarded = null;
        didClicked = false;
        isCompleteShow = false;
        Load();
    }
}

/*
 * Takes one banner view of the network through its life: Initialize creates and subscribes to it,
 * Load requests an ad, Show and Hide switch its visibility, and Destroy gives it up. Initialize
 * has to come first, since the other steps do nothing without a view. Reports arrive in Receive,
 * which passes them to Handle on the main thread, and there the status and the load listener are
 * brought up to date.
 */
namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>The network's smart banner. It refreshes itself, so a failed load is not tried again from here.</summary>
public sealed class AdMobBannerImpl(string networkInConfig, string adMobId, bool onBottom) : Banner(onBottom)
{
    /// <summary>
    /// The order counts: values below Loading mean that a load may start, values above it that an
    /// ad is present. Loaded, Show and Hide therefore all pass IsLoadedImpl.
    /// </summary>
    public enum Status { None = 0, Init = 1, Loading = 2, Loaded = 3, Show = 4, Hide = 5 }

    IBannerView? admob;
    Status status;
    string _networkAdapterName = AdMob.UnknownNetwork;

    public string networkAdapterName => _networkAdapterName;

    AdImpression Impression => new(AdType, "banner", networkAdapterName);

    public override void Initialize()
    {
        // An existing view is kept, so a second call neither creates another nor subscribes twice;
        // it only resets the status.
        if (admob is null)
        {
            admob = App.Service<IMobileAds>().CreateSmartBanner(adMobId, bannerOnBottom ? AdPosition.Bottom : AdPosition.Top);
            admob.Reported += Receive;
        }

        status = Status.None;
    }

    public override void Load(Action<bool>? callback = null)
    {
        Debugger.Assert(admob is not null);
        if (admob is null)
        {
            Trace("Load : Banner Instance is null");
            return;
        }

        // Without a new callback the earlier one stays, so Reload can call Load with no argument
        // and the first listener still hears the result.
        admanagerCallback.OnAdLoad = callback ?? admanagerCallback.OnAdLoad;
        status = Status.Loading;
        admob.LoadAd(AdMob.NewRequest());
        Trace("Load::this.status : " + status);
    }

    public override void Show()
    {
        Debugger.Assert(admob is not null);
        if (admob is null)
            return;

        Trace("Banner.Show");
        // Before the load has been reported nothing is shown and the status stays, so the caller
        // has to ask again afterwards.
        if (IsLoaded)
        {
            admob.Show();
            status = Status.Show;
        }

        Trace("Show::this.status : " + status);
    }

    public override void Hide()
    {
        Debugger.Assert(admob is not null);
        if (admob is null)
            return;

        Trace("OnHide");
        if (IsVisible)
        {
            admob.Hide();
            status = Status.Hide;
        }

        Trace("Hide::this.status : " + status);
    }

    public override void Destroy()
    {
        if (admob is null)
            return;

        // Hide needs the view, so it comes first. Unsubscribing stops further reports, but those
        // already queued for the main thread still reach Handle.
        Hide();
        admob.Reported -= Receive;
        admob.Destroy();
        admob = null;
        status = Status.Init;
    }

    public override void Reload()
    {
        if (admob is null)
        {
            Trace("Reload() : admob instance is null");
            return;
        }

        Destroy();
        Initialize();
        Load();
    }

    public override int GetBannerHeightInPixel()
    {
        var height = NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner);
        Trace("GetBannerHeightInPixelImpl :" + height);
        return height;
    }

    protected override bool IsLoadableImpl() => admob is not null && status < Status.Loading;

    protected override bool IsLoadedImpl() => admob is not null && status > Status.Loading;

    protected override bool IsVisibleImpl() => admob is not null && status == Status.Show;

    protected override bool IsHiddenImpl() => admob is not null && status == Status.Hide;

    static void Trace(string line) => Debugger.Log("AdMobBannerImpl] " + line);

    void Receive(IAd sender, AdReport report)
    {
        // The app may be paused before the main thread runs again, and must know by then that the leave was planned.
        if (report.Kind == AdReportKind.LeavingApplication)
            Platform.SetRecoverPoint("click");
        TaskManager.ExecuteOnMainThread(() => Handle(sender, report));
    }

    void Handle(IAd sender, AdReport report)
    {
        // Load reports are exempt because a queued one may still name the old view after Destroy
        // or Reload; a late Loaded is then dropped by its guard below.
        if (report.Kind is not (AdReportKind.Loaded or AdReportKind.FailedToLoad))
            Debugger.Assert(sender == admob, "sender not match");

        switch (report.Kind)
        {
            case AdReportKind.Loaded when sender == admob:
                OnAdLoaded(sender);
                break;
            // A failure leaves the status alone: a first load stays at Loading until a later
            // refresh succeeds, and a banner on screen stays at Show.
            case AdReportKind.FailedToLoad:
                admanagerCallback.OnAdLoad?.Invoke(false);
                Trace("Banner.LResult : " + report.Message);
                break;
            case AdReportKind.Opening:
                Trace("OnAdOpening");
                break;
            case AdReportKind.LeavingApplication:
                Trace("OnAdLeavingApplication - AdapterClassName : " + networkAdapterName);
                Impression.Opened(delay: 0);
                break;
            // A banner closes when the player returns from what a tap opened, so this counts as a
            // success and a click at once.
            case AdReportKind.Closed:
                Trace("OnAdClosed");
                Impression.Closed(success: true);
                Impression.Clicked();
                break;
        }
    }

    void OnAdLoaded(IAd view)
    {
        _networkAdapterName = AdMob.NetworkOf(view, networkInConfig);
        // A refresh also ends here while the banner is on screen. Setting Loaded then would
        // overwrite Show, and Hide would no longer take the banner for visible.
        if (!IsLoaded)
            status = Status.Loaded;

        Trace("OnAdLoaded::this.status : " + status);
        Trace("Banner.LResult : success");
        Trace("adapterName : " + networkAdapterName);
        admanagerCallback.OnAdLoad?.Invoke(true);
    }
}

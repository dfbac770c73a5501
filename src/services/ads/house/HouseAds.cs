namespace Tarvine.Services;

/// <summary>
/// An ad network that advertises the game's own pens and seeds, drawn in the window. Its requests go into the journal.
/// With the setting "Ads:Fail" every load fails.
/// </summary>
public sealed class HouseAds : IMobileAds
{
    public const string Service = "Ads";
    public const string AdapterName = "HouseAdAdapter";

    /// <summary>The name of a full-screen ad's scene object.</summary>
    public const string FullScreenName = "HouseAd";

    /// <summary>The depths of the ads' canvases, which stand in front of all the game's screens.</summary>
    public const float BannerDepth = 900, FullScreenDepth = 950;

    readonly Journal journal;
    int showings;

    public HouseAds(Journal journal)
    {
        this.journal = journal;
        RewardedVideo = new HouseVideo(this);
    }

    public IRewardedVideoAd RewardedVideo { get; }

    /// <summary>Whether loads fail.</summary>
    public bool Failing { get; set; } = TypedSettings.AdsFail.IsOn;

    /// <summary>Whether the interstitials that were loaded have gone stale, and refuse to be shown.</summary>
    public bool InterstitialsExpired { get; set; }

    /// <summary>The ad that covers the window, if one does.</summary>
    public FullScreenAd? Showing { get; private set; }

    public void Initialize(Action<string> onComplete) => App.Background(() => onComplete(AdapterName + ": Ready"));

    public IBannerView CreateSmartBanner(string adUnitId, AdPosition position) => new HouseBanner(this, adUnitId, position);

    public IInterstitialAd CreateInterstitial(string adUnitId) => new HouseInterstitial(this, adUnitId);

    public void SetApplicationVolume(float volume) => journal.Write(Service, "volume", ("volume", volume));

    public void SetApplicationMuted(bool muted) => journal.Write(Service, "muted", ("muted", muted));

    /// <summary>Notes a request and answers whether it is filled.</summary>
    internal bool Fill(string adUnitId, AdRequest request)
    {
        journal.Write(Service, "request", request.Extras.Prepend(new("unit", adUnitId)));
        return !Failing;
    }

    /// <summary>The campaigns take turns.</summary>
    internal Campaign NextCampaign() => Campaign.All[showings++ % Campaign.All.Count];

    /// <summary>Covers the window with an ad. There is room for one only: a second is reported closed at once.</summary>
    internal void Present(Campaign campaign, bool rewarded, Action<AdReportKind> report)
    {
        if (Showing is not null)
        {
            report(AdReportKind.Closed);
            return;
        }

        if (rewarded)
            Foreground.Leave();
        Showing = FullScreenAdLayout.Build(campaign, rewarded);
        Showing.Reported += kind =>
        {
            if (kind == AdReportKind.Closed)
            {
                Showing = null;
                Foreground.Return();
            }

            report(kind);
        };
        Showing.Owner.MakePersistent();
    }
}

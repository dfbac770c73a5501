using Tarvine.Game.Vantorel.Promotion;

namespace Tarvine.Game;

/// <summary>
/// The one door through which the game shows ads; reach it as <see cref="Context.AdManager"/>. Every show call answers exactly once
/// through its callback: false on the next frame when nothing can be shown, otherwise when the ad closes.
/// </summary>
public sealed partial class AdManager : Component
{
    public enum AdType { NONE = 0, INTERSTITIAL = 1, BANNER = 2, VIDEO = 3 }

    public const string Version = "4.0";

    sealed class State
    {
        public Configuration? Config;
    }

    static readonly PerRun<State> state = new();

    public string admobID = "";
    public bool useVideo;
    public bool useInterstitial;
    public bool useBanner;

    int mode = AdManagerMode.All;

    /// <summary>Raised before an interstitial or a video is shown.</summary>
    public event Action<AdType>? OnPrevShow;

    /// <summary>Raised when an interstitial has opened.</summary>
    public event Action<AdType>? OnShown;

    /// <summary>Raised after an interstitial or a video has closed and its caller has been answered.</summary>
    public event Action<AdType>? OnClosed;

    /// <summary>The configuration loaded at creation. Without one there are no ads at all.</summary>
    public static Configuration? Config => state.Value.Config;

    public bool Running { get; private set; }

    public Video? VideoInst { get; private set; }

    public Banner? BannerInst { get; private set; }

    public Interstitial? InterstitialInst { get; private set; }

    /// <summary>The unit id of the first usable order, or an empty text.</summary>
    public static string GetFirstPrimaryKey() => Config?.order.Find(HasAdUnit)?.primaryKey ?? "";

    protected override void OnCreated()
    {
        Context.AdManager = this;
        state.Value.Config = Configuration.GetConfig();
        if (Config is not { } config)
        {
            Debugger.Assert(false, "AdManager.Awake configuration is null");
            return;
        }

        App.Service<IMobileAds>().Initialize(
            status => TaskManager.ExecuteOnMainThread(() => Debugger.Log("finished initialize admob : " + status)));
        CreateAdsInstance(config);
        CreateBannerBG();

        // Videos pay the player, so they load whether or not the other ads are ever switched on.
        if (useVideo && VideoInst is { } video)
            RunVideoAds(video);
    }

    /// <summary>Switches the ads on, once. The mode is made of <see cref="AdManagerMode"/> bits.</summary>
    public void Run(int mode)
    {
        Debugger.Log("AdManager.Run");
        if (Profile.IsBigMouth)
        {
            Debugger.Log("AdManager.Run - Stop because user is BigMouth.");
            return;
        }

        if (Running)
        {
            Debugger.Log("AdManager.Run Already Running!!");
            return;
        }

        Running = true;
        Debugger.Assert(Config is not null, "AdManager.Run configuration is null");
        this.mode = mode;
        Debugger.Log($"AdManager.Run - Mode : {mode} Ads Type");
        ApplyMode();
        Debugger.Log($"AdManager.Run use Video : {useVideo}, Interstiial : {useInterstitial}, Banner : {useBanner}");

        if (!useVideo)
            VideoInst?.Destroy();
        if (useBanner && BannerInst is { } banner)
            RunBannerAds(banner);
        if (useInterstitial && InterstitialInst is { } interstitial)
            RunInterstitialAds(interstitial);
    }

    /// <summary>Ends the banner and the interstitials. Videos stay available.</summary>
    public void Stop()
    {
        Debugger.Log("AdManager.Stop");
        if (!Running)
        {
            Debugger.LogWarning("AdManager.Stop AdManager is not running..");
            return;
        }

        if (useBanner)
            BannerInst?.Destroy();
        if (useInterstitial)
            InterstitialInst?.Destroy();
        Running = false;
    }

    public void SetAdsMuted(bool muted)
    {
        var network = App.Service<IMobileAds>();
        network.SetApplicationVolume(muted ? 0 : 1);
        network.SetApplicationMuted(muted);
    }

    static bool HasAdUnit(Order order) =>
        order.primaryKey.Length > 0 && !order.primaryKey.Equals("none", StringComparison.OrdinalIgnoreCase);

    void ApplyMode()
    {
        if (mode == AdManagerMode.All)
            return;

        useInterstitial = (mode & AdManagerMode.Interstitial) != 0;
        useVideo = (mode & AdManagerMode.Video) != 0;
        useBanner = (mode & AdManagerMode.Banner) != 0;
    }

    void CreateAdsInstance(Configuration config)
    {
        foreach (var order in config.order.Where(HasAdUnit))
        {
            switch (order.adType)
            {
                case AdType.INTERSTITIAL:
                    useInterstitial = true;
                    InterstitialInst = Interstitial.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.VIDEO:
                    useVideo = true;
                    VideoInst = Video.Create(order.adNetwork, order.primaryKey, order.placementID);
                    break;
                case AdType.BANNER:
                    useBanner = true;
                    BannerInst = Banner.Create(order.adNetwork, order.primaryKey, bannerOnBottom: true);
                    break;
            }
        }
    }
}

using Tarvine.Game.Vantorel.Promotion;

namespace Tarvine.Game;

// Rewarded videos, and the rules for when an interstitial may interrupt the player. All times are real seconds since the start.
public sealed partial class AdManager
{
    int impressionCount;
    bool videoAdShown;
    bool interAdShown;
    bool skipInterstitial;
    float lastDisplayTime = -1000;
    float timeOfEndSkip;

    /// <summary>How many full-screen ads have closed in this run.</summary>
    public int ImpressionCount
    {
        get => impressionCount;
        set
        {
            impressionCount = value;
            Debugger.Log("AdManager.ImpressionCount : " + value);
        }
    }

    /// <summary>When the last full-screen ad closed. Every zone's interval counts from here.</summary>
    public float LastDisplayTime
    {
        get => lastDisplayTime;
        set
        {
            lastDisplayTime = value;
            Debugger.Log("AdManager.LastDisplayTime : " + value);
        }
    }

    /// <summary>Set when a video starts, so that coming back from it is not greeted with an interstitial.</summary>
    public bool VideoAdShown { get => videoAdShown; set => videoAdShown = value; }

    public bool InterstitialAdShown => interAdShown;

    /// <summary>Whether any full-screen kind of ad is configured.</summary>
    public bool HasDisplayedFullScreen => InterstitialInst is not null || VideoInst is not null;

    /// <summary>Makes the next question about an interstitial answer no, whatever its zone.</summary>
    public void SkipInterstitialOnce() => skipInterstitial = true;

    /// <summary>Allows no interstitial for a while, in place of any earlier such wish.</summary>
    public void SkipInterstitial(float seconds)
    {
        Debugger.Log("AdManager.SkipInterstitialForSeconds : " + seconds);
        timeOfEndSkip = (float)Time.RealSeconds + seconds;
    }

    public bool IsPossibleToShowVideo()
    {
        Debugger.Assert(Config is not null, "AdManager.IsPossibleToShowVideo configuration is null");
        if (Config is null)
            return false;

        if (VideoInst is null)
            Debugger.Log("AdManager.IsPossibleToShowVideo video instance is null");
        return VideoInst is { IsLoaded: true };
    }

    /// <summary>Shows a rewarded video, and answers true only if the player earned the reward.</summary>
    public void ShowVideo(string zone, Action<bool>? onClose, int level = 0)
    {
        if (!IsPossibleToShowVideo() || VideoInst is not { } video)
        {
            Refuse(onClose);
            return;
        }

        Platform.SafeCallback(OnPrevShow, AdType.VIDEO);
        video.Show(zone, rewarded => FinishShowing(video.AdType, onClose, rewarded));
    }

    /// <summary>Asking uses up a pending <see cref="SkipInterstitialOnce"/>.</summary>
    public bool IsPossibleToShowInterstitial(string zone, bool isEnter)
    {
        if (!Running)
        {
            Debugger.LogWarning("AdManager.IsPossibleToShowInterstitial Running is false");
            return false;
        }

        if (skipInterstitial)
        {
            Debugger.Log("Flag skipInterstitial is true.");
            skipInterstitial = false;
            return false;
        }

        if (InterstitialInst is null)
        {
            Debugger.Log("AdManager.IsPossibleToShowInterstitial interstitial instance is null");
            return false;
        }

        Debugger.Assert(Config is not null, "AdManager.IsPossibleToShowInterstitial configuration is null");
        return Config is { } config && IsTimeToShow(config, zone, isEnter) && InterstitialInst.IsLoaded;
    }

    /// <summary>Shows an interstitial if the rules allow one, and answers true only if the player clicked through it.</summary>
    public void ShowInterstitial(string zone, bool isEnter, Action<bool>? onClose)
    {
        if (!IsPossibleToShowInterstitial(zone, isEnter) || InterstitialInst is not { } interstitial)
        {
            Refuse(onClose);
            return;
        }

        Platform.SafeCallback(OnPrevShow, AdType.INTERSTITIAL);
        VideoAdShown = false;
        interstitial.Show(zone, Opened, clicked => FinishShowing(interstitial.AdType, onClose, clicked));

        void Opened()
        {
            Platform.SafeCallback(OnShown, interstitial.AdType);
            interAdShown = true;
        }
    }

    static void RunVideoAds(Video video)
    {
        Debugger.Log("AdManager.RunVideoAds");
        if (video.IsLoadable)
            video.Load();
    }

    static void RunInterstitialAds(Interstitial interstitial)
    {
        Debugger.Log("AdManager.RunInterstitialAds");
        if (interstitial.IsLoadable)
            interstitial.Load();
    }

    static void Refuse(Action<bool>? onClose)
    {
        if (onClose is not null)
            TaskManager.DoNextFrame(() => onClose(false), 1);
    }

    bool IsTimeToShow(Configuration config, string zoneName, bool isEnter)
    {
        var now = (float)Time.RealSeconds;
        if (timeOfEndSkip > now || config.GetZoneByCondition(zoneName, isEnter) is not { } zone)
            return false;
        if (now - lastDisplayTime > zone.Interval)
            return true;

        Debugger.Log($"AdManager.IsIntervalPassed fail. {zoneName} Wait for more {lastDisplayTime + zone.Interval - now} seconds");
        return false;
    }

    void FinishShowing(AdType kind, Action<bool>? onClose, bool result)
    {
        Platform.SafeCallback(onClose, result);
        ImpressionCount++;
        LastDisplayTime = (float)Time.RealSeconds;
        Platform.SafeCallback(OnClosed, kind);
    }
}

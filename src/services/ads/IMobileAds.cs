namespace Tarvine.Services;

/// <summary>The ad network, in the shape of Google Mobile Ads. Call it on the main thread; it answers on its own.</summary>
public interface IMobileAds
{
    /// <summary>The network's single rewarded video, which is loaded anew for every showing.</summary>
    IRewardedVideoAd RewardedVideo { get; }

    /// <summary>Starts the network and reports its status as text.</summary>
    void Initialize(Action<string> onComplete);

    IBannerView CreateSmartBanner(string adUnitId, AdPosition position);

    /// <summary>Makes an interstitial that is good for one load and one showing.</summary>
    IInterstitialAd CreateInterstitial(string adUnitId);

    void SetApplicationVolume(float volume);

    void SetApplicationMuted(bool muted);
}

public enum AdPosition { Top, Bottom }

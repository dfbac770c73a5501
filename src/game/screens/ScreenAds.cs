namespace Tarvine.Game;

/// <summary>The ads as the screens ask for them. Every request is answered, also in a build that has no ads.</summary>
public static class ScreenAds
{
    public static bool VideoIsReady => Context.AdManager?.IsPossibleToShowVideo() == true;

    /// <summary>Cheap enough for every frame: it does nothing unless a banner is showing.</summary>
    public static void HideBanner()
    {
        if (Context.AdManager is { BannerInst.IsVisible: true } ads) ads.HideBanner();
    }

    /// <param name="onClosed">Hears whether the reward was earned.</param>
    public static void ShowVideo(string zone, Action<bool> onClosed)
    {
        if (Context.AdManager is { } ads) ads.ShowVideo(zone, onClosed);
        else onClosed(false);
    }

    /// <param name="then">Runs when the ad has closed, or none could be shown.</param>
    public static void ShowInterstitial(string zone, bool isEnter, Action then)
    {
        if (Context.AdManager is { } ads) ads.ShowInterstitial(zone, isEnter, _ => then());
        else then();
    }
}

namespace Tarvine.Workshop;

/// <summary>Deals with ads as a player does, by pointer. Each call returns once the game has heard that the ad is closed.</summary>
public static class AdDriver
{
    const float Patience = 10;

    /// <summary>The ad that covers the screen, if one does.</summary>
    public static FullScreenAd? ShowingAd(this HeadlessApp app)
    {
        app.App.MakeCurrent();
        return App.Service<HouseAds>().Showing;
    }

    /// <summary>Waits for a video, watches it to its end and collects the reward.</summary>
    public static void WatchVideo(this HeadlessApp app)
    {
        app.RunUntil(() => app.ShowingAd() is { IsVideo: true }, Patience, "a video is showing");
        app.Dismiss("Footer/Collect");
    }

    /// <summary>Waits for an interstitial or a video and closes it at once, which earns nothing.</summary>
    public static void CloseAd(this HeadlessApp app)
    {
        app.RunUntil(() => app.ShowingAd() is not null, Patience, "an ad is showing");
        app.Dismiss("Close");
    }

    /// <summary>For steps that may or may not be interrupted by an ad. Answers whether there was one.</summary>
    public static bool CloseAdIfShowing(this HeadlessApp app)
    {
        if (app.ShowingAd() is null)
            return false;

        app.CloseAd();
        return true;
    }

    static void Dismiss(this HeadlessApp app, string button)
    {
        app.Click($"{HouseAds.FullScreenName}/{button}", Patience);
        app.Step();
    }
}

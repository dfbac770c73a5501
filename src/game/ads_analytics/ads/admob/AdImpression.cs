/*
 * Turns the steps of one ad showing into analytics events for the banner, interstitial and video
 * classes, which build a fresh value from their current zone and network for each report.
 * Requested, Opened and Closed go through Send to TRELMHelper and AppsFlyer; Clicked reaches
 * GameAnalytics, through Record, and AppsFlyer. Nothing is kept between calls, so the order of the
 * steps is up to the caller.
 */
namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>One showing of an ad, as the three analytics services hear of it.</summary>
readonly record struct AdImpression(AdManager.AdType Kind, string Zone, string Network)
{
    bool IsBanner => Kind == AdManager.AdType.BANNER;

    public void Requested() => Send("chance");

    public void Opened(float delay) => Send("delay", delay);

    public void Closed(bool success) => Send(success ? "success" : "fail");

    public void Clicked()
    {
        Record(GAAdAction.Clicked);
        // Click events use their own names: a video shown in zone "shop" is sent here with type
        // and zone "rewardvideo", while Send gives it type "VIDEO" and zone "shop".
        var (type, zone) = Kind switch
        {
            AdManager.AdType.BANNER => ("banner", "banner"),
            AdManager.AdType.VIDEO => ("rewardvideo", "rewardvideo"),
            _ => ("interstitial", Zone),
        };
        AppsFlyer.trackRichEvent(AFInAppEvents.AD_CLICKED, new Dictionary<string, string>
        {
            [AFInAppEvents.TYPE] = type,
            [AFInAppEvents.NETWORK] = Network,
            [AFInAppEvents.ZONE] = zone,
        });
    }

    /// <summary>Tells GameAnalytics alone.</summary>
    public void Record(GAAdAction action)
    {
        var type = Kind switch
        {
            AdManager.AdType.BANNER => GAAdType.Banner,
            AdManager.AdType.VIDEO => GAAdType.RewardedVideo,
            _ => GAAdType.Interstitial,
        };
        App.Service<IGameAnalytics>().NewAdEvent(action, type, Network, IsBanner ? "" : Zone);
    }

    void Send(string status, float? delay = null)
    {
        object?[] values = [status, Zone, Network, Kind];
        TRELMHelper.logEvent(AFInAppEvents.IMPRESSION, delay is null ? values : [.. values, delay]);

        var details = new Dictionary<string, string>
        {
            [AFInAppEvents.STATUS] = status,
            [AFInAppEvents.ZONE] = Zone,
            [AFInAppEvents.NETWORK] = Network,
            [AFInAppEvents.TYPE] = IsBanner ? "banner" : Kind.ToString(),
        };
        // A banner's delay is left out here, although the values sent above carry it as a fifth
        // entry.
        if (delay is not null && !IsBanner)
            details[AFInAppEvents.DELAY] = EventValues.TextOf(delay);
        AppsFlyer.trackRichEvent(AFInAppEvents.IMPRESSION, details);
    }
}

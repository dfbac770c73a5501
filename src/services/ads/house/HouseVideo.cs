/*
 * Takes its unit with each load, because the network keeps one instance for all showings.
 */
namespace Tarvine.Services;

sealed class HouseVideo(HouseAds network) : HouseAd(network), IRewardedVideoAd
{
    public bool IsLoaded => IsFilled;

    public void LoadAd(AdRequest request, string adUnitId) => Request(adUnitId, request);

    public void Show() => ShowFullScreen(rewarded: true);
}

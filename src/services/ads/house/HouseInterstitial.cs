/*
 * Holds one fill at a time: LoadAd sets it, and showing or destroying the ad uses it up.
 */
namespace Tarvine.Services;

sealed class HouseInterstitial(HouseAds network, string adUnitId) : HouseAd(network), IInterstitialAd
{
    public bool IsLoaded => IsFilled && !Network.InterstitialsExpired;

    public void LoadAd(AdRequest request) => Request(adUnitId, request);

    public void Show() => ShowFullScreen(rewarded: false);

    public void Destroy() => IsFilled = false;
}

namespace Tarvine.Services;

/// <summary>A banner with the next campaign each time it appears. Clicking it opens that campaign's page over the game.</summary>
sealed class HouseBanner(HouseAds network, string adUnitId, AdPosition position) : HouseAd(network), IBannerView
{
    SceneObject? view;
    int showings;

    public void LoadAd(AdRequest request) => Request(adUnitId, request);

    public void Show()
    {
        if (!IsFilled || view is not null)
            return;

        var campaign = Campaign.All[showings++ % Campaign.All.Count];
        view = BannerLayout.Build(campaign, position, onClick: () => OpenPage(campaign)).MakePersistent();
    }

    public void Hide()
    {
        view?.Destroy();
        view = null;
    }

    public void Destroy()
    {
        Hide();
        IsFilled = false;
    }

    void OpenPage(Campaign campaign)
    {
        Foreground.Leave();
        Network.Present(campaign, rewarded: false, Report);
        Network.Showing?.FollowLink();
    }
}

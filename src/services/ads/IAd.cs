namespace Tarvine.Services;

/// <summary>What every kind of ad has in common.</summary>
public interface IAd
{
    /// <summary>Raised on the network's thread, in the order in which things happened.</summary>
    event Action<IAd, AdReport>? Reported;

    /// <summary>Names the mediation adapter that filled the request; empty until one has.</summary>
    string MediationAdapterClassName { get; }
}

public interface IBannerView : IAd
{
    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}

public interface IInterstitialAd : IAd
{
    bool IsLoaded { get; }

    void LoadAd(AdRequest request);

    void Show();

    void Destroy();
}

public interface IRewardedVideoAd : IAd
{
    bool IsLoaded { get; }

    void LoadAd(AdRequest request, string adUnitId);

    void Show();
}

namespace Tarvine.Services;

/// <summary>Loads and reports like a real network's ad: after the frame, and on another thread.</summary>
abstract class HouseAd(HouseAds network) : IAd
{
    public event Action<IAd, AdReport>? Reported;

    public string MediationAdapterClassName { get; private set; } = "";

    protected HouseAds Network => network;

    protected bool IsFilled { get; set; }

    protected void Request(string adUnitId, AdRequest request)
    {
        IsFilled = network.Fill(adUnitId, request);
        MediationAdapterClassName = IsFilled ? HouseAds.AdapterName : "";
        Report(IsFilled ? new AdReport(AdReportKind.Loaded) : new AdReport(AdReportKind.FailedToLoad, "No fill"));
    }

    /// <summary>Covers the window with the loaded ad, which uses it up.</summary>
    protected void ShowFullScreen(bool rewarded)
    {
        if (!IsFilled)
            return;

        IsFilled = false;
        network.Present(network.NextCampaign(), rewarded, Report);
    }

    protected void Report(AdReportKind kind) => Report(new AdReport(kind));

    void Report(AdReport report) => App.Background(() => Reported?.Invoke(this, report));
}

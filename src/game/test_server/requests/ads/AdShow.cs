using System.Text.Json.Nodes;
using Tarvine.Game.Vantorel.Promotion;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Makes one ad unit past the ad manager and its rules, and answers before it has loaded.</summary>
public sealed class AdShow(JsonObject data) : JobRequest(data)
{
    const string Zone = "appium";

    static readonly string[] placements = ["none"];

    string Network => Text("network") ?? "";
    string Key => Text("key1") ?? "";

    public override JobResponse Process()
    {
        switch (Text("adtype"))
        {
            case "banner": ShowBanner(); break;
            case "interstitial": ShowInterstitial(); break;
            case "video": Video.Create(Network, Key, placements); break;
            case var other: Debugger.LogError("Unknown adType: " + other); break;
        }
        return new StringResponse();
    }

    void ShowBanner()
    {
        var banner = Banner.Create(Network, Key, bannerOnBottom: true);
        banner.Initialize();
        banner.Load(loaded =>
        {
            Log.Info($"banner load : {loaded}");
            if (loaded) banner.Show();
        });
    }

    void ShowInterstitial()
    {
        var interstitial = Interstitial.Create(Network, Key, placements);
        var shown = false;
        interstitial.Load(loaded =>
        {
            // The unit loads its next ad whenever one closes. Showing those too would never end.
            if (shown) return;
            Log.Info($"interstitial load : {Network} res:{loaded}");
            shown = loaded;
            if (loaded) interstitial.Show(Zone, onShown: null, clicked => Log.Info($"interstitial show : {Network} click:{clicked}"));
        });
    }
}

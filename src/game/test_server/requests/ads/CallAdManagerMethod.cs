using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Asks the ad manager for an ad of the kind "p1" in the zone "p2". The reply does not tell whether one came.</summary>
public sealed class CallAdManagerMethod(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var (method, kind, zone) = (Text("mname"), Text("p1"), Text("p2") ?? "");
        if (method != "show_ad") Debugger.LogError("Unknown method name in AdManagerV4 : " + method);
        else if (kind == "interstitial") Context.AdManager?.ShowInterstitial(zone, isEnter: true, onClose: null);
        else if (kind == "video") Context.AdManager?.ShowVideo(zone, onClose: null);
        return StringResponse.OfJson(new { result = bool.FalseString });
    }
}

using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>The ad units and interstitial zones in use.</summary>
public sealed class GetAdConfig(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process() => StringResponse.OfJson(new { config = AdManager.Config, AdManager.Config?.zoneList });
}

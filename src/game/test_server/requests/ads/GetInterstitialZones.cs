using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Answers the empty text. The zones are in the reply of <see cref="GetAdConfig"/>.</summary>
public sealed class GetInterstitialZones(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse();
}

using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Accepts a driver's test-device ids, "audienceNetwork" and "admob". No ad network needs them.</summary>
public sealed class SetTestDevice(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse();
}

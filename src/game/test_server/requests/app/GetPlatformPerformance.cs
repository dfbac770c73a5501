/*
 * Replies with compact JSON whose one member is text, so 1234.5 is sent as "1,234.50" under an
 * English culture.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>The stored boot time, in seconds.</summary>
public sealed class GetPlatformPerformance(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process() => StringResponse.OfJson(new { boottime = $"{Prefs.GetFloat("boottime"):N2}" });
}

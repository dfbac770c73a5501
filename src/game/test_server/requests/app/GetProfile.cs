using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Has the ad configuration read again, and answers the memory in use, in megabytes.</summary>
public sealed class GetProfile(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        Configuration.GetConfig();
        return StringResponse.OfJson(new { memory = Profile.UsedMemory });
    }
}

using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Clicks the server's own object, for whatever handlers have been put on it.</summary>
public sealed class ComplexTapElement(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        if (SceneSearch.Named(Profile.TestServerName) is { } server) PointerEvents.Click(server, Position);
        return new StringResponse();
    }
}

using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Loads the scene called "name" or, without one, "index". A scene that does not exist is only logged.</summary>
public sealed class LoadLevel(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        SceneLoader.Load(Text("name") is { Length: > 0 } name ? name : Text("index") ?? "");
        return new StringResponse();
    }
}

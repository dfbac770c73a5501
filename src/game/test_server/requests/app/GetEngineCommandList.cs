using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>The name of every command, each followed by a comma and a blank.</summary>
public sealed class GetEngineCommandList(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var names = SceneSearch.Named(Profile.TestServerName)?.Get<Server>()?.CommandNames ?? [];
        return StringResponse.OfJson(new { commands = string.Concat(names.Select(name => name + ", ")) });
    }
}

using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Where the element's screen rectangle starts, in whole pixels.</summary>
public sealed class GetElementLocation(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var rect = Element.ConstructScreenRect(Target);
        return JSONResponse.FromObject(new { x = (int)rect.X, y = (int)rect.Y, z = 0 });
    }
}

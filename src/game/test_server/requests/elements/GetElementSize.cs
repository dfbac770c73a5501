using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>The size of the element's screen rectangle, in whole pixels.</summary>
public sealed class GetElementSize(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        var rect = Element.ConstructScreenRect(Target);
        return JSONResponse.FromObject(new { width = (int)rect.Width, height = (int)rect.Height, depth = 0 });
    }
}

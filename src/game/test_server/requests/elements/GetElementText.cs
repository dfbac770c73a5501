using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Reads the element's label or text input.</summary>
public sealed class GetElementText(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process() => new StringResponse(Element.GetText(Target));
}

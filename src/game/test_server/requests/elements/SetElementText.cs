using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Puts "text" in the element's label or text input: in place of what is there with "replace", else after it.</summary>
public sealed class SetElementText(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        Element.SetText(Target, (Flag("replace") ? "" : Element.GetText(Target)) + Text("text"));
        return new StringResponse();
    }
}

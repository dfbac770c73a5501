/*
 * Looks the element up by "elementId", sets its label's text to empty and answers with an empty
 * text.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Empties the element's label.</summary>
public sealed class ClearElementText(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        Target.Require<Label>().Text = "";
        return new StringResponse();
    }
}

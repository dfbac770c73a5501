/*
 * Finishes in a single Process call, with the click passed to PointerEvents.Click before the
 * response is made.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Clicks the element's object.</summary>
public sealed class ClickElement(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        PointerEvents.Click(Target.Owner, Position);
        return new StringResponse();
    }
}

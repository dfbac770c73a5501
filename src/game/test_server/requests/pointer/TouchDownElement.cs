/*
 * Sends the press alone and answers at once; the release is left to a separate request such as
 * TouchUpElement.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Presses the element's object.</summary>
public sealed class TouchDownElement(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        PointerEvents.Down(Target.Owner, Position);
        return new StringResponse();
    }
}

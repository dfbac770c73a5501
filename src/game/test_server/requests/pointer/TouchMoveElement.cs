using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Tells the element's object that the pointer has moved.</summary>
public sealed class TouchMoveElement(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        PointerEvents.Move(Target.Owner, Position);
        return new StringResponse();
    }
}

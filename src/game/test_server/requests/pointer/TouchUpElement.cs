using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Lets go of the element's object, without a click.</summary>
public sealed class TouchUpElement(JsonObject data) : JobRequest(data)
{
    public override JobResponse Process()
    {
        PointerEvents.Up(Target.Owner, Position);
        return new StringResponse();
    }
}

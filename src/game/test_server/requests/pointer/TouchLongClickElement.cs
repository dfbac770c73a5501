using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Presses the element's object, holds for "duration" seconds and lets go. It answers after the release.</summary>
public sealed class TouchLongClickElement(JsonObject data) : JobRequest(data)
{
    public enum EState { STAGE_1 = 0, STAGE_2 = 1, STAGE_3 = 2 }

    /// <summary>Every other request waits for the release, even when this one's client has long hung up.</summary>
    const float MaxSeconds = 30;

    double? endTime;

    // Unscaled, because the game stands still behind an ad and the request that would close the ad waits behind this one.
    EState State => endTime is null ? EState.STAGE_1 : Time.Unscaled < endTime ? EState.STAGE_2 : EState.STAGE_3;

    public override JobResponse? Process()
    {
        switch (State)
        {
            case EState.STAGE_1:
                endTime = Time.Unscaled + Math.Min(Number("duration"), MaxSeconds);
                PointerEvents.Down(Target.Owner, Position, pressedAt: Position);
                return null;
            case EState.STAGE_2:
                return null;
            default:
                endTime = null;
                PointerEvents.Up(Target.Owner, Position, pressedAt: Position);
                return new StringResponse();
        }
    }
}

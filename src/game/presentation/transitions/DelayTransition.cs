namespace Tarvine.Game;

/// <summary>Draws nothing, and leaves the scenes the time for animations of their own.</summary>
public sealed class DelayTransition : Transition
{
    public override string Name => "Delay";

    public override IEnumerable<Wait> CoTransitionIn(float duration)
    {
        if (duration > 0) yield return Wait.Seconds(duration);
    }

    public override IEnumerable<Wait> CoTransitionOut(float duration) => CoTransitionIn(duration);
}

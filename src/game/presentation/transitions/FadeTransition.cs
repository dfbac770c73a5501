/*
 * Starts a tint fade on GUISceneFader, which returns at once, then waits the same duration so that
 * the transition lasts as long as the fade.
 */
namespace Tarvine.Game;

/// <summary>Goes through black.</summary>
public sealed class FadeTransition : Transition
{
    public override string Name => "Fade";

    public override IEnumerable<Wait> CoTransitionIn(float duration)
    {
        GUISceneFader.FadeIn(duration);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerable<Wait> CoTransitionOut(float duration)
    {
        GUISceneFader.FadeOut(duration, 1);
        yield return Wait.Seconds(duration);
    }
}

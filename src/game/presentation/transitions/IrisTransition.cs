namespace Tarvine.Game;

/// <summary>Closes a window on the old scene and, after a moment of black, opens it on the new one. The name gives its shape.</summary>
public abstract class IrisTransition(string name) : Transition
{
    const float ClosedTime = 0.2f;

    public override string Name => name;

    public override IEnumerable<Wait> CoTransitionIn(float duration)
    {
        yield return Wait.Seconds(ClosedTime);
        GUISceneSpotlight.Hide(duration, name);
        yield return Wait.Seconds(duration);
    }

    public override IEnumerable<Wait> CoTransitionOut(float duration)
    {
        GUISceneSpotlight.Show(duration, name);
        yield return Wait.Seconds(duration);
    }
}

public sealed class SpotlightTransition() : IrisTransition(GUISceneSpotlight.Circle);

public sealed class StarSpotlightTransition() : IrisTransition(GUISceneSpotlight.Star);

public sealed class HexagonSpotlightTransition() : IrisTransition(GUISceneSpotlight.Hexagon);

public sealed class CustomTransition() : IrisTransition(GUISceneSpotlight.Custom);

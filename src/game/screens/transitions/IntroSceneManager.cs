namespace Tarvine.Game;

/// <summary>Shows the splash for a while, and goes on to the main screen.</summary>
public sealed class IntroSceneManager : Component
{
    const float ShowSeconds = 3, FadeSeconds = 0.3f;

    public FadeController fader = null!;

    protected override void OnStart() =>
        After(ShowSeconds, () => fader.FadeIn(FadeSeconds, () => SceneLoader.LoadAsync(MainScene.Name)));
}

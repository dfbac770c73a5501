using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>
/// Closes a title card that has a camera of its own, for a scene that opens with one at the first start of a run. On the main screen
/// it is the intro's: the story calls <see cref="Fadeout"/> so that the cover is whole as the story ends.
/// </summary>
public sealed class IntroManager : Component
{
    const float CameraDelay = 0.2f;

    /// <summary>From a call of <see cref="Fadeout"/> until the cover is opaque and goes.</summary>
    public const float ClosingSeconds = FadeController.CoveringSeconds;

    static readonly PerRun<StrongBox<IntroManager?>> instance = new();

    public SceneObject fadeScreen = null!;
    public Camera ourCamera = null!;

    public static IntroManager? Instance => instance.Value.Value;

    public void Fadeout()
    {
        Log.Info(" FADEOUT ");
        StartRoutine(CoFadeout());
    }

    protected override void OnCreated() => instance.Value.Value = this;

    protected override void OnStart()
    {
        if (!Director.isGameStarted) fadeScreen.SetActive(true);
    }

    IEnumerable<Wait> CoFadeout()
    {
        foreach (var wait in FadeController.Covering(fadeScreen.Require<Renderer>(), alpha => Log.Info($"{alpha}"))) yield return wait;
        fadeScreen.SetActive(false);
        yield return Wait.Seconds(CameraDelay);
        ourCamera.Owner.SetActive(false);
    }
}

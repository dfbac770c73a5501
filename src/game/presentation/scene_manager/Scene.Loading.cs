namespace Tarvine.Game;

// Replacing the whole engine scene, with a loading scene in between.
public static partial class Scene
{
    public const string DefaultLoadingScene = "Loading", NoLoadingScene = "PASS";

    const string InvalidSceneError = "nextScene IsValid false";

    /// <summary>Where the progress of a load that is held back comes to rest.</summary>
    const float HeldBackProgress = 0.9f;

    /// <summary>From 0 to 1.</summary>
    public static float LoadingProgress => state.Value.LoadingProgress;

    /// <summary>Loads another engine scene and enters one of its scenes. Open and queued popups are dropped without being closed.</summary>
    public static void ChangeEngineScene(
        string engineSceneName, string sceneName, object? param = null, string loadingScene = DefaultLoadingScene)
    {
        // Found out any later, it would leave the player on a covered screen or on the loading scene.
        if (!SceneLoader.CanLoad(engineSceneName))
        {
            Log.Error(InvalidSceneError);
            return;
        }

        DropPopups();
        TaskManager.StartRoutine(ChangeEngineSceneRoutine(engineSceneName, sceneName, param, loadingScene));
    }

    static void DropPopups()
    {
        foreach (var item in PopupsFromFront) Debugger.Assert(!item.HasNext, $"Deleted Queue Popup! {Names(item.queue)}");
        Debugger.Assert(state.Value._popupStack.Count == 0, $"UnClosed Popup! {Names(PopupsFromFront)}");
        state.Value._popupStack.Clear();

        static string Names(IEnumerable<PopupItem> items) => string.Join(' ', items.Select(item => item.popup.Name));
    }

    static IEnumerable<Wait> ChangeEngineSceneRoutine(string engineSceneName, string sceneName, object? param, string loadingScene)
    {
        if (CurrentScene() is not null)
        {
            foreach (var wait in CreateTransition("", isEnter: false).CoTransitionOut(0)) yield return wait;
        }

        state.Value.LoadingProgress = 0;
        if (loadingScene != NoLoadingScene)
        {
            foreach (var wait in LoadAdditiveScene(loadingScene, 0)) yield return wait;
        }
        foreach (var wait in LoadAdditiveScene(engineSceneName, SceneChangeTime * 2)) yield return wait;

        Debugger.Assert(CurrentScene() is null);
        ChangeTo(sceneName, param);
        if (CurrentScene() is null) yield break;

        // The in-part goes on to take this cover away, unless it is too short to outlast it.
        var transition = CreateTransition(sceneName);
        if (transition is not InterstitialTransition && HalfChangeTime <= Time.Delta) yield break;
        foreach (var wait in transition.CoTransitionOut(0)) yield return wait;
    }

    static IEnumerable<Wait> LoadAdditiveScene(string name, float minimumSeconds)
    {
        var previous = SceneLoader.Active;
        var load = SceneLoader.LoadAsync(name, additive: true);
        if (minimumSeconds > 0)
        {
            load.AllowActivation = false;
            for (var elapsed = Time.Delta; ; elapsed += Time.Delta)
            {
                var done = Math.Min(elapsed / minimumSeconds, load.Progress);
                if (done >= HeldBackProgress) break;
                state.Value.LoadingProgress = done / HeldBackProgress;
                yield return Wait.NextFrame;
            }
            (load.AllowActivation, state.Value.LoadingProgress) = (true, 1);
        }

        yield return Wait.For(load);
        if (load.Scene is null)
        {
            Log.Error(InvalidSceneError);
            yield break;
        }

        if (CurrentScene() is not null)
        {
            foreach (var wait in state.Value._transition.TranslateOut(HalfChangeTime, null)) yield return wait;
            state.Value.currentScene = null;
        }

        SceneLoader.Active = load.Scene;
        VTPool.Clear();
        Tweens.CompleteAll();
        SceneLoader.Unload(previous);
        Resources.ReleaseUnused();
    }

    sealed partial class State
    {
        public float LoadingProgress;
    }
}

namespace Tarvine.Game;

// Changing from one scene to another. Nothing keeps two changes from running at once.
public static partial class Scene
{
    const int HistoryLength = 10;
    const string BootTimeKey = "boottime";

    public static Action? onSceneEntered { get => state.Value.SceneEntered; set => state.Value.SceneEntered = value; }

    public static Action? onSceneLeaved { get => state.Value.SceneLeft; set => state.Value.SceneLeft = value; }

    /// <summary>The running change is a step back, which the history does not record.</summary>
    public static bool moveBackward { get => state.Value.MovesBackward; set => state.Value.MovesBackward = value; }

    /// <summary>Whether the history records a change from a scene to itself.</summary>
    public static bool allowOverLap { get => state.Value.AllowsOverlap; set => state.Value.AllowsOverlap = value; }

    /// <summary>Seconds for a whole change: half to leave, half to enter.</summary>
    public static float SceneChangeTime { get => state.Value.ChangeTime; set => state.Value.ChangeTime = Math.Max(0, value); }

    /// <summary>The transition that changes use: "Fade", "Delay", "Spotlight", "StarSpotlight", "HexagonSpotlight" or "Custom".</summary>
    public static string TransitionName
    {
        get => state.Value.Transition.Name;
        set
        {
            if (value == TransitionName) return;
            var transition = Array.Find(state.Value.Transitions, known => known.Name == value);
            if (!Present(transition, $"'{value}' transition not found.")) return;
            state.Value.Transition = transition;
            Log.Info($"New transition name - {value}");
        }
    }

    static float HalfChangeTime => SceneChangeTime / 2;

    /// <summary>Leaves the current scene, if there is one, and enters another, which gets the parameter.</summary>
    public static void ChangeTo(string sceneName, object? param = null)
    {
        if (CurrentScene() is null) Init();
        if (CachedScene(sceneName) is null) return;
        moveBackward = false;
        TaskManager.StartRoutine(ChangeSceneRoutine(sceneName, param));
    }

    /// <summary>Changes to the scene that was left last. False when the history is empty.</summary>
    public static bool Back(object? param = null)
    {
        if (state.Value.History.Pop() is not { } sceneName) return false;
        moveBackward = true;
        TaskManager.StartRoutine(ChangeSceneRoutine(sceneName, param));
        return true;
    }

    public static void ClearHistory() => state.Value.History.Clear();

    public static void AddHistory(string name) => state.Value.History.Add(name);

    /// <summary>For transitions: before the out-part.</summary>
    public static void OnWillLeaveScene()
    {
        SetCurtain(CurrentScene(), true);
        CurrentScene()?.SendMessage("OnWillLeaveScene");
    }

    /// <summary>For transitions: after the out-part.</summary>
    public static void OnDidLeaveScene(SceneObject? nextScene)
    {
        if (CurrentScene() is not { } scene) return;
        scene.SendMessage(nameof(IGameScene.OnLeaveScene), requireReceiver: true);
        scene.SetActive(false);
        if (!moveBackward && (allowOverLap || scene != nextScene)) AddHistory(scene.Name);
        Log.Guard(onSceneLeaved);
    }

    /// <summary>For transitions: before the in-part.</summary>
    public static void OnWillEnterScene(object? param)
    {
        if (CurrentScene() is not { } scene) return;
        Enter(scene, nameof(IGameScene.OnEnterScene), param);
        Prefs.Save();
        Log.Guard(onSceneEntered);
    }

    /// <summary>For transitions: after the in-part.</summary>
    public static void OnDidEnterScene()
    {
        if (CurrentScene() is not { } scene) return;
        scene.SendMessage("OnDidEnterScene");
        if (!IsPopupOpen()) SetCurtain(scene, false);
        if (state.Value.HasEnteredFirstScene) return;

        var seconds = (float)Time.RealSeconds;
        TRELMHelper.logEvent("BootTime", seconds.ToString(), "");
        Prefs.SetFloat(BootTimeKey, seconds);
        state.Value.HasEnteredFirstScene = true;
    }

    static SceneObject? CachedScene(string sceneName) => Cached(state.Value.Scenes, sceneName, "scene not found.");

    static IEnumerable<Wait> ChangeSceneRoutine(string sceneName, object? param)
    {
        Log.Info($"=============== [ {sceneName} ] ===============");
        if (CachedScene(sceneName) is not { } nextScene) yield break;

        var transition = CreateTransition(sceneName);
        if (CurrentScene() is not null)
        {
            foreach (var wait in transition.TranslateOut(HalfChangeTime, nextScene)) yield return wait;
        }
        state.Value.CurrentScene = nextScene;
        foreach (var wait in transition.TranslateIn(HalfChangeTime, param)) yield return wait;
    }

    /// <summary>An interstitial, if one is due for entering the named scene or for leaving the current one; otherwise the default.</summary>
    static Transition CreateTransition(string sceneName, bool isEnter = true)
    {
        var now = state.Value;
        if (IsInterstitialDue(sceneName, true) && isEnter)
            now.Interstitial.SetCond(sceneName, true);
        else if (CurrentScene() is { } scene && IsInterstitialDue(scene.Name, false))
            now.Interstitial.SetCond(scene.Name, false);
        else
            return now.Transition;
        return now.Interstitial;
    }

    static bool IsInterstitialDue(string zone, bool isEnter) =>
        !ReferenceBook.isAdFree && Context.AdManager?.IsPossibleToShowInterstitial(zone, isEnter) == true;

    sealed partial class State
    {
        public readonly CircularQuene<string> History = new(HistoryLength);

        public readonly Transition[] Transitions =
        [
            new FadeTransition(), new DelayTransition(), new SpotlightTransition(), new StarSpotlightTransition(),
            new HexagonSpotlightTransition(), new CustomTransition(), new InterstitialTransition(),
        ];

        public Transition Transition = new FadeTransition();
        public float ChangeTime = 1;
        public bool MovesBackward, AllowsOverlap = true, HasEnteredFirstScene;
        public Action? SceneEntered, SceneLeft;

        public InterstitialTransition Interstitial => Transitions.OfType<InterstitialTransition>().Single();
    }
}

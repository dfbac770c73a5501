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
    public static float SceneChangeTime
    {
        get => state.Value.sceneChangeTime;
        set => state.Value.sceneChangeTime = Math.Max(0, value);
    }

    /// <summary>The transition that changes use: "Fade", "Delay", "Spotlight", "StarSpotlight", "HexagonSpotlight" or "Custom".</summary>
    public static string TransitionName
    {
        get => state.Value._transition.Name;
        set
        {
            if (value == TransitionName) return;
            var transition = state.Value._transitionDic.GetValueOrDefault(value);
            if (!Present(transition, $"'{value}' transition not found.")) return;
            state.Value._transition = transition;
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
        if (state.Value._sceneHistory.Pop() is not { } sceneName) return false;
        moveBackward = true;
        TaskManager.StartRoutine(ChangeSceneRoutine(sceneName, param));
        return true;
    }

    public static void ClearHistory() => state.Value._sceneHistory.Clear();

    public static void AddHistory(string name) => state.Value._sceneHistory.Add(name);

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
        if (state.Value.hasEnteredFirstScene) return;

        var seconds = (float)Time.RealSeconds;
        TRELMHelper.logEvent("BootTime", seconds.ToString(), "");
        Prefs.SetFloat(BootTimeKey, seconds);
        state.Value.hasEnteredFirstScene = true;
    }

    static SceneObject? CachedScene(string sceneName) => Cached(state.Value._sceneCache, sceneName, "scene not found.");

    static IEnumerable<Wait> ChangeSceneRoutine(string sceneName, object? param)
    {
        Log.Info($"=============== [ {sceneName} ] ===============");
        if (CachedScene(sceneName) is not { } nextScene) yield break;

        var transition = CreateTransition(sceneName);
        if (CurrentScene() is not null)
        {
            foreach (var wait in transition.TranslateOut(HalfChangeTime, nextScene)) yield return wait;
        }
        state.Value.currentScene = nextScene;
        foreach (var wait in transition.TranslateIn(HalfChangeTime, param)) yield return wait;
    }

    /// <summary>An interstitial, if one is due for entering the named scene or leaving the current one; else the default.</summary>
    static Transition CreateTransition(string sceneName, bool isEnter = true)
    {
        var now = state.Value;
        if (IsInterstitialDue(sceneName, true) && isEnter)
            now.Interstitial.SetCond(sceneName, true);
        else if (CurrentScene() is { } scene && IsInterstitialDue(scene.Name, false))
            now.Interstitial.SetCond(scene.Name, false);
        else
            return now._transition;
        return now.Interstitial;
    }

    static bool IsInterstitialDue(string zone, bool isEnter) =>
        !ReferenceBook.isAdFree && Context.AdManager?.IsPossibleToShowInterstitial(zone, isEnter) == true;

    sealed partial class State
    {
        public readonly CircularQuene<string> _sceneHistory = new(HistoryLength);

        public readonly Dictionary<string, Transition> _transitionDic = new Transition[]
        {
            new FadeTransition(), new DelayTransition(), new SpotlightTransition(), new StarSpotlightTransition(),
            new HexagonSpotlightTransition(), new CustomTransition(), new InterstitialTransition(),
        }.ToDictionary(transition => transition.Name);

        public Transition _transition = new FadeTransition();
        public float sceneChangeTime = 1;
        public bool MovesBackward, AllowsOverlap = true, hasEnteredFirstScene;
        public Action? SceneEntered, SceneLeft;

        public InterstitialTransition Interstitial => _transitionDic.Values.OfType<InterstitialTransition>().Single();
    }
}

namespace Tarvine.Engine;

/// <summary>Knows the scenes by name and swaps them between frames.</summary>
public static class SceneLoader
{
    static readonly PerRun<State> state = new();

    /// <summary>Raised when a scene's objects have been created, before they start.</summary>
    public static event Action<LoadedScene>? Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    /// <summary>The scene that spawned objects go to. Before the first load it is an empty one without a name.</summary>
    public static LoadedScene Active
    {
        get => state.Value.Active;
        set => state.Value.Active = value;
    }

    /// <summary>Holds the objects that outlive every load.</summary>
    public static LoadedScene Persistent => state.Value.Scenes[0];

    /// <summary>Every scene there is now, <see cref="Persistent"/> first.</summary>
    public static IReadOnlyList<LoadedScene> Scenes => state.Value.Scenes;

    public static void Register(string name, Action<LoadedScene> build) => state.Value.Builders[name] = build;

    public static bool CanLoad(string name) => state.Value.Builders.ContainsKey(name);

    public static LoadedScene? Find(string name) => state.Value.Scenes.Find(scene => scene.Name == name);

    /// <summary>Loads before another frame runs. Unless additive, the scene replaces all others and becomes the active one.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Request(new SceneLoad(name, additive, immediate: true));

    /// <summary>Loads at the start of the next frame, or later if the caller holds it back.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false) => Request(new SceneLoad(name, additive, immediate: false));

    /// <summary>Destroys a scene's objects at once.</summary>
    public static void Unload(LoadedScene scene)
    {
        var scenes = state.Value.Scenes;
        if (scene == Persistent || !scenes.Contains(scene)) return;
        scene.Close();
        scenes.Remove(scene);
        if (Active == scene) Active = scenes[^1];
    }

    internal static void FinishLoads() => Finish(immediateOnly: false);

    internal static void FinishImmediateLoads() => Finish(immediateOnly: true);

    internal static void UnloadEverything()
    {
        UnloadAllButPersistent();
        Persistent.Close();
    }

    static SceneLoad Request(SceneLoad load)
    {
        state.Value.Pending.Add(load);
        return load;
    }

    static void Finish(bool immediateOnly)
    {
        var pending = state.Value.Pending;
        if (pending.Count == 0) return;
        foreach (var load in pending.ToArray())
        {
            if (immediateOnly && !load.IsImmediate) continue;
            load.Progress = 0.9f;
            if (!load.AllowActivation) continue;

            pending.Remove(load);
            load.Scene = Build(load);
            load.Progress = 1;
        }
    }

    static LoadedScene? Build(SceneLoad load)
    {
        if (!state.Value.Builders.TryGetValue(load.Name, out var build))
        {
            Log.Error($"There is no scene named \"{load.Name}\".");
            return null;
        }

        if (!load.IsAdditive) UnloadAllButPersistent();
        Lifecycle.Current.PruneAll();
        var scene = new LoadedScene(load.Name);
        state.Value.Scenes.Add(scene);
        if (!load.IsAdditive) Active = scene;
        Log.Guard(() => build(scene));
        scene.Open();
        Log.Guard(() => state.Value.Loaded?.Invoke(scene));
        return scene;
    }

    static void UnloadAllButPersistent()
    {
        foreach (var scene in Scenes.Skip(1).ToArray()) Unload(scene);
    }

    sealed class State
    {
        public readonly Dictionary<string, Action<LoadedScene>> Builders = [];
        public readonly List<LoadedScene> Scenes = [new LoadedScene("Persistent").Open(), new LoadedScene("").Open()];
        public readonly List<SceneLoad> Pending = [];
        public LoadedScene Active;
        public Action<LoadedScene>? Loaded;

        public State() => Active = Scenes[1];
    }
}

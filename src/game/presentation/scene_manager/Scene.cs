using System.Diagnostics.CodeAnalysis;

namespace Tarvine.Game;

/// <summary>
/// The presentation layer's manager of scenes, popups and overlays. They are the children of three roots in the loaded engine scene,
/// "GameScene", "PopupWnd" and "UIOverlay"; each has a handler, a child "cam" with its camera, and a child "curtain" with a
/// <see cref="TouchBox"/>. Misuse fails an assertion, and the operation does not go on with what is missing.
/// </summary>
public static partial class Scene
{
    static readonly PerRun<State> state = new();

    public static Camera? SceneCamera => GetCamera(CurrentScene());

    public static Camera? PopupCamera => GetCamera(CurrentPopup());

    /// <summary>The frontmost camera of a shown overlay, if its depth is above 0.</summary>
    public static Camera? TopOverlayCamera => ActiveOverlays.Select(GetCamera).Where(cam => cam?.Depth > 0).MaxBy(cam => cam!.Depth);

    static List<SceneObject> ActiveOverlays => [.. state.Value._overlayCache.Values.Where(overlay => overlay.IsActive)];

    public static SceneObject? CurrentScene() => Living(state.Value.currentScene);

    /// <summary>The popup in front.</summary>
    public static SceneObject? CurrentPopup() => Living(state.Value.currentPopup);

    /// <summary>Sends a message to the current scene, the open popups from the front and the shown overlays, where they have a T.</summary>
    /// <returns>Whether there was any.</returns>
    public static bool SendMessage<T>(string messageName, object? param = null, bool requireReceiver = true) where T : class
    {
        var popups = PopupsFromFront.Select(item => item.popup).Where(popup => popup.IsActive);
        var receivers = popups.Prepend(CurrentScene()).Concat(ActiveOverlays).Where(member => member?.Get<T>() is not null).ToList();
        foreach (var receiver in receivers) receiver?.SendMessage(messageName, param, requireReceiver);
        return receivers.Count > 0;
    }

    static SceneObject? Living(SceneObject? member) => Entity.Exists(member) ? member : null;

    /// <summary>Finds the screen objects of the loaded engine scene, and hides them all.</summary>
    static void Init()
    {
        var now = state.Value;
        InitCache<IGameScene>("GameScene", now._sceneCache, RaisePopupsAbove);
        InitCache<IPopupWnd>("PopupWnd", now._popupCache, null);
        InitCache<IUIOverlay>("UIOverlay", now._overlayCache, RaisePopupsAbove);
        now.popupBaseDepth = MathF.Truncate(now.popupBaseDepth + 1);

        void RaisePopupsAbove(SceneObject member) => now.popupBaseDepth = Math.Max(now.popupBaseDepth, GetCamera(member)?.Depth ?? 0);
    }

    static void InitCache<T>(string rootName, OrderedDictionary<string, SceneObject> cache, Action<SceneObject>? step) where T : class
    {
        var roots = SceneSearch.Objects().FindAll(candidate => candidate.Name.Contains(rootName));
        Debugger.Assert(roots.Count == 1, $"Root must be one : {rootName}");
        cache.Clear();
        foreach (var member in roots.FirstOrDefault()?.Children.ToArray() ?? [])
        {
            member.SetActive(false);
            if (!Present(member.Get<T>(), $"Cant found handler - {member.Name}")) continue;
            cache[member.Name] = member;
            step?.Invoke(member);
        }
    }

    static SceneObject? Cached(OrderedDictionary<string, SceneObject> cache, string name, string complaint)
    {
        var member = Living(cache.GetValueOrDefault(name));
        Debugger.Assert(member is not null, $"'{name}' {complaint}");
        return member;
    }

    /// <summary>Activates a screen object and tells it so, with the parameter or else with itself.</summary>
    static void Enter(SceneObject member, string message, object? param)
    {
        member.SetActive(true);
        member.SendMessage(nameof(IHandlerBase.DoDataExchange), requireReceiver: true);
        member.SendMessage(message, param ?? member, requireReceiver: true);
    }

    /// <summary>Asserts that something is there, and answers whether it is, so that the caller can stop.</summary>
    static bool Present([NotNullWhen(true)] object? needed, string complaint)
    {
        Debugger.Assert(needed is not null, complaint);
        return needed is not null;
    }

    sealed partial class State
    {
        public readonly OrderedDictionary<string, SceneObject> _sceneCache = [], _popupCache = [], _overlayCache = [];
        public SceneObject? currentScene, currentPopup;
        public float popupBaseDepth;
        public bool IsLocked;
    }
}

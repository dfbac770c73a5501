namespace Tarvine.Game;

// Popups stack, and only the one in front takes touches. One without an animation opens or closes within the call.
public static partial class Scene
{
    public static Action? onPopupOpened { get => state.Value.PopupOpened; set => state.Value.PopupOpened = value; }

    public static Action? onPopupClosed { get => state.Value.PopupClosed; set => state.Value.PopupClosed = value; }

    public static bool IsPopupClosing => state.Value.IsPopupClosing;

    /// <summary>A popup is still on its way in.</summary>
    public static bool IsPopupShowing => state.Value.PopupShowAnimationCount > 0;

    static IEnumerable<PopupItem> PopupsFromFront => Enumerable.Reverse(PopupStack);

    /// <summary>From the back to the front, without popups that have gone with their engine scene.</summary>
    static List<PopupItem> PopupStack
    {
        get
        {
            state.Value._popupStack.RemoveAll(item => !item.popup.IsAlive);
            return state.Value._popupStack;
        }
    }

    public static bool IsPopupOpen() => CurrentPopup() is not null;

    public static bool IsPopupOpen(string popupName) => PopupStack.Exists(item => item.popup.Name == popupName);

    /// <summary>Makes a popup from outside the root known by its name, and hides it. False when the name is taken.</summary>
    public static bool RegistPopup(SceneObject popupRoot)
    {
        if (Entity.Exists(state.Value._popupCache.GetValueOrDefault(popupRoot.Name)))
        {
            Log.Error($"'{popupRoot.Name}' is already registered.");
            return false;
        }

        state.Value._popupCache[popupRoot.Name] = popupRoot.Inactive();
        return true;
    }

    /// <summary>Opens a popup over whatever is in front. False when there is none of that name.</summary>
    /// <param name="onClose">Gets the parameter of <see cref="ClosePopup"/>, once the popup is gone.</param>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (NewPopupItem(popupName, param, onClose) is not { } item) return false;
        PopupStack.Add(item);
        state.Value.currentPopup = item.popup;
        ShowPopupInternal(item);
        onPopupOpened?.Invoke();
        return true;
    }

    /// <summary>Opens a popup when the one in front has closed, or at once when none is open.</summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (PopupStack is not [.., var front]) ShowPopup(popupName, param, onClose);
        else if (NewPopupItem(popupName, param, onClose) is { } item) front.Append(item);
    }

    /// <summary>Closes the popup in front, whatever its name. False while a popup is on its way in or out: try again later.</summary>
    public static bool ClosePopup(string popupName, object? param = null)
    {
        if (Cached(state.Value._popupCache, popupName, "is not exist.") is null) return false;
        if (IsPopupClosing || IsPopupShowing)
        {
            Log.Warning($"Scene.ClosePopup : Another popup is {(IsPopupClosing ? "closing" : "showing")}.");
            return false;
        }

        if (CurrentPopup() is not { } popup) return false;
        Debugger.Assert(popup.Name == popupName, $"'{popupName}' is not current popup. Current is {popup.Name}");
        var front = PopupStack is [.., var top] && top.popup == popup ? top : null;
        if (!Present(front, "Popup stack piled wrong.")) return false;

        var closed = new PopupItem(front);
        if (front.HasNext) front.Next();
        else PopupStack.Remove(front);
        state.Value.currentPopup = PopupStack.LastOrDefault()?.popup;

        ClosePopupInternal(popup, () =>
        {
            Log.Guard(() => closed.callback?.Invoke(param));
            if (PopupStack is [.., { hasShown: false } follower]) ShowPopupInternal(follower);
        });
        onPopupClosed?.Invoke();
        return true;
    }

    static PopupItem? NewPopupItem(string popupName, object? param, Action<object?>? onClose)
    {
        if (Cached(state.Value._popupCache, popupName, "popup not found.") is not { } popup) return null;
        foreach (var item in PopupStack) Debugger.Assert(item.popup != popup, $"'{popupName}' popup aleady shown.");
        return new PopupItem(popup, param, onClose);
    }

    static void ShowPopupInternal(PopupItem item)
    {
        item.hasShown = true;
        var popup = item.popup;
        Log.Info($">>>>>>>>>>>>>>> [ {popup.Name} ]");
        AfterInterstitial(popup, isIn: true, skipAnim =>
        {
            // It may have been closed while the ad was up.
            if (PopupStack.Contains(item) && item.popup == popup) TaskManager.StartRoutine(CoShowPopupInternal(item, skipAnim));
        });
    }

    static void ClosePopupInternal(SceneObject popup, Action whenDone)
    {
        Log.Info($"<<<<<<<<<<<<<<< [ {popup.Name} ]");
        AfterInterstitial(popup, isIn: false, skipAnim => TaskManager.StartRoutine(CoClosePopupInternal(popup, skipAnim, whenDone)));
    }

    /// <summary>Goes on at once, or after the interstitial that is due in the zone named after the popup, and says which it was.</summary>
    static void AfterInterstitial(SceneObject popup, bool isIn, Action<bool> goOn)
    {
        if (IsInterstitialDue(popup.Name, isIn)) ShowInterstitialWithSceneLock(popup, isIn, _ => goOn(true));
        else goOn(false);
    }

    /// <summary>The ad covers the screen by itself, so <see cref="IsLocked"/> stays as it is.</summary>
    static void ShowInterstitialWithSceneLock(SceneObject popup, bool isIn, Action<bool> onAnswer) =>
        Context.AdManager?.ShowInterstitial(popup.Name, isIn, onAnswer);

    static IEnumerable<Wait> CoShowPopupInternal(PopupItem item, bool skipAnim)
    {
        var (now, popup, level) = (state.Value, item.popup, PopupStack.IndexOf(item));
        var prevPopup = PopupStack.ElementAtOrDefault(level - 1)?.popup;
        now.PopupShowAnimationCount++;

        // The popup below may be a follower that has not been shown yet, and so has no depth of its own.
        var camera = GetCamera(popup);
        Debugger.Assert(camera is not null, "popupCamera is null");
        camera?.Depth = Math.Max(now.popupBaseDepth + level, prevPopup is null ? 0 : GetCamera(prevPopup)?.Depth + 1 ?? 0);
        if (prevPopup is null) SetCurtainsBehindPopups(true);
        else SetCurtain(prevPopup, true);

        Enter(popup, nameof(IPopupWnd.OnEnterPopup), item.param);
        if (!skipAnim && Animate(popup, handler => handler.CoShowAnimation()) is { } animation) yield return animation;

        if (CurrentPopup() == popup) SetCurtain(popup, false);
        now.PopupShowAnimationCount--;
        popup.SendMessage("OnDidEnterPopup");
    }

    static IEnumerable<Wait> CoClosePopupInternal(SceneObject popup, bool skipAnim, Action whenDone)
    {
        var timesOpen = TimesOpen(popup);
        state.Value.IsPopupClosing = true;
        SetCurtain(popup, true);
        popup.SendMessage("OnWillLeavePopup");
        if (!skipAnim && Animate(popup, handler => handler.CoHideAnimation()) is { } animation) yield return animation;

        // Opened again on its way out, it has to stay: hidden, it would keep the curtains on with nothing to close it by.
        if (TimesOpen(popup) <= timesOpen) PutAway(popup);
        state.Value.IsPopupClosing = false;
        whenDone();
    }

    static int TimesOpen(SceneObject popup) => PopupStack.Count(item => item.popup == popup && item.hasShown);

    static void PutAway(SceneObject popup)
    {
        popup.SendMessage(nameof(IPopupWnd.OnLeavePopup));
        popup.SetActive(false);
        if (PopupStack is [.., var front]) SetCurtain(front.popup, false);
        else SetCurtainsBehindPopups(false);
    }

    /// <summary>Starts the animation as a routine of its own, so that its failure cannot jam the popups. Null when it is over.</summary>
    static Wait? Animate(SceneObject popup, Func<IAnimationHandler, IEnumerable<Wait>> animation) =>
        popup.Get<IAnimationHandler>() is { } handler && TaskManager.StartRoutine(animation(handler)) is { IsRunning: true } routine
            ? Wait.Until(() => !routine.IsRunning || !popup.IsAlive)
            : null;

    sealed partial class State
    {
        public readonly List<PopupItem> _popupStack = [];
        public int PopupShowAnimationCount;
        public bool IsPopupClosing;
        public Action? PopupOpened, PopupClosed;
    }
}

namespace Tarvine.Game;

// The back key goes to the screen object in front, at most once a second.
public static partial class Scene
{
    const float EscapeInterval = 1;

    public static bool EnableAndroidEscapeEvent
    {
        get => state.Value.enableAndroidEscapeEvent;
        set
        {
            SpriteUIManager.Instance.OnInputUpdate -= OnAndroidEscape;
            if (value) SpriteUIManager.Instance.OnInputUpdate += OnAndroidEscape;
            state.Value.enableAndroidEscapeEvent = value;
        }
    }

    /// <summary>Sends "OnEscape" to the current popup, or else to the current scene.</summary>
    public static void Escape()
    {
        if ((CurrentPopup() ?? CurrentScene()) is { } target) target.SendMessage("OnEscape");
        else Log.Warning("Escape : Does not response any scene or popup.");
    }

    static void OnAndroidEscape()
    {
        var now = state.Value;
        now.passTime += Time.Delta;
        if (IsLocked || !Input.KeyReleased(Key.Back) || now.passTime < EscapeInterval) return;
        if (!AndroidExt.IsAvailable && !TypedSettings.Editor.IsOn) return;

        now.passTime = 0;
        Escape();
    }

    sealed partial class State
    {
        public bool enableAndroidEscapeEvent;

        /// <summary>Seconds since the back key was last answered.</summary>
        public float passTime;
    }
}

namespace Tarvine.Game;

// The back key goes to the screen object in front, at most once a second.
public static partial class Scene
{
    const float EscapeInterval = 1;

    public static bool EnableAndroidEscapeEvent
    {
        get => state.Value.HandlesEscape;
        set
        {
            SpriteUIManager.Instance.OnInputUpdate -= OnAndroidEscape;
            if (value) SpriteUIManager.Instance.OnInputUpdate += OnAndroidEscape;
            state.Value.HandlesEscape = value;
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
        now.SinceEscape += Time.Delta;
        if (IsLocked || !Input.KeyReleased(Key.Back) || now.SinceEscape < EscapeInterval) return;
        if (!AndroidExt.IsAvailable && !Settings.GetBool("Editor")) return;

        now.SinceEscape = 0;
        Escape();
    }

    sealed partial class State
    {
        public bool HandlesEscape;
        public float SinceEscape;
    }
}

/*
 * An update that finds the held orientation different from the recorded one starts a routine,
 * which resizes the camera, waits until the screen's real proportions have followed, and only then
 * raises the event and sends the scene message. The record, the subscribers and the system's
 * rotation lock sit in one state that instances share. While that lock is on, portrait wins over
 * whatever the device reports.
 */
using static Tarvine.Engine.ScreenOrientation;

namespace Tarvine.Game;

/// <summary>Turns the main sprite camera with the device, and says when the screen has taken its new shape.</summary>
public sealed class OrientationObserver : Component
{
    const float LongSide = 960, ShortSide = 640;

    static readonly PerRun<State> state = new();

    public static event Action<ScreenOrientation>? onChange { add => state.Value.Changed += value; remove => state.Value.Changed -= value; }

    /// <summary>From the first frame on, either portrait or landscape left.</summary>
    public static ScreenOrientation Orientation => state.Value.orientation;

    public static bool IsPortrate() => state.Value.androidLock || GUIAnchor2.IsPortrate();

    /// <summary>Keeps the screen from turning, or lets it. The system's own lock cannot be lifted.</summary>
    public static void OrientationLock(bool isLock)
    {
        if (state.Value.androidLock && !isLock) return;
        Screen.AllowedTurns = isLock ? ScreenTurns.None : ScreenTurns.All;
        if (!isLock) Screen.Orientation = AutoRotation;
    }

    public static void UpdateCamResolution(ScreenOrientation ori)
    {
        Debugger.Assert(Camera.Main != null);
        // Other values are ignored. OnCreated may pass one, such as AutoRotation; as it equals
        // neither held value, the first update then sets a real one.
        if (Camera.Main?.Get<SpriteCamera>() is not { } camera || ori is not (Portrait or LandscapeLeft)) return;

        camera.Config.NativeResolution = ori == Portrait ? new Vector2(ShortSide, LongSide) : new Vector2(LongSide, ShortSide);
        camera.FitView();
    }

    /// <summary>
    /// The argument records the orientation before the routine starts, so later updates see no
    /// difference and do not start it again while the screen is still turning.
    /// </summary>
    public void setOrientation(ScreenOrientation ori) => StartRoutine(checkOrientationComplete(state.Value.orientation = ori));

    public void UpdateAndroidScreenLock()
    {
        var locked = AndroidExt.IsAvailable && AndroidExt.IsRotationLock();
        if (locked == state.Value.androidLock) return;

        // The new lock is stored before the call; on release, OrientationLock would otherwise
        // still see the old one and return early.
        OrientationLock(state.Value.androidLock = locked);
        if (locked && Orientation != Portrait) setOrientation(Screen.Orientation = Portrait);
    }

    protected override void OnCreated()
    {
        UpdateCamResolution(state.Value.orientation = Screen.Orientation);
        UpdateAndroidScreenLock();
    }

    protected override void OnUpdate()
    {
        var held = IsPortrate() ? Portrait : LandscapeLeft;
        if (held != Orientation) setOrientation(held);
    }

    protected override void OnPause(bool paused) => UpdateAndroidScreenLock();

    static IEnumerable<Wait> checkOrientationComplete(ScreenOrientation orientation)
    {
        UpdateCamResolution(orientation);
        while (orientation == Portrait ? Screen.Width >= Screen.Height : Screen.Height >= Screen.Width) yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        state.Value.Changed?.Invoke(orientation);
        Scene.SendMessage<IHandlerBase>("OnOrientationChanged", orientation, requireReceiver: false);
    }

    sealed class State
    {
        public Action<ScreenOrientation>? Changed;
        public ScreenOrientation orientation;
        public bool androidLock;
    }
}

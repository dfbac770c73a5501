using Tarvine.Game.VTCommon;

namespace Tarvine.Game;

/// <summary>Turns the pointer into presses of <see cref="SpriteUIItem"/>s, once a frame. There is one for the whole run.</summary>
public sealed partial class SpriteUIManager : Component
{
    public const double version = 1.0;
    public const int releaseId = 0;
    public const float BUTTON_EXPAND_THRESHOLD_MILLIMETER = 9, SCROLL_BEGIN_THRESHOLD_MILLIMETER = 1;
    public const int MAX_MULTI_TOUCH_COUNT = 5;
    public const string MOUSE_WHEEL_AXES_NAME = "Mouse ScrollWheel";

    /// <summary>What one notch of the wheel reads on its axis.</summary>
    const float WheelNotch = 0.1f;

    static readonly PerRun<State> state = new();

    readonly List<IScrollingArea> scrollableAreas = [];

    /// <summary>The layers that can be touched through <see cref="UICamera"/>; null for all.</summary>
    public IReadOnlyList<string>? raycastLayerMask;

    /// <summary>After every new press, on an item or not.</summary>
    public event Action? OnAnyPress;

    /// <summary>Once a frame, after the items have had their input, unless an item's message is still running.</summary>
    public event Action? OnInputUpdate;

    public event Action<float>? OnScrollWheelChange;

    /// <summary>How far a held item's box grows on each side, in world units of the main camera.</summary>
    public static float buttonExpandThreshold => state.Value.ButtonExpand;

    /// <summary>How far a drag goes before it scrolls, in world units of the main camera.</summary>
    public static float scrollBeginThreshold => state.Value.ScrollBegin;

    public static float PIXEL_TO_MILLIMETER => state.Value.PixelToMillimeter;

    /// <summary>The manager; one is made when no scene carries it.</summary>
    public static SpriteUIManager Instance =>
        ExistingInstance ?? SceneSearch.First<SpriteUIManager>() ?? new SceneObject(nameof(SpriteUIManager)).Spawn().Add<SpriteUIManager>();

    public static SpriteUIManager? ExistingInstance => Exists(state.Value.Instance) ? state.Value.Instance : null;

    public bool InputEnabled { get; set; } = true;

    /// <summary>A plain camera, which the manager makes a <see cref="SpriteUICamera"/> when it starts.</summary>
    public Camera? UICamera { get; set; }

    public static void RegisterCamera(SpriteUICamera camera)
    {
        if (!state.Value.Cameras.Contains(camera)) state.Value.Cameras.Add(camera);
        (camera.View.HandlesPointer, camera.View.PointerLayers) = (true, camera.raycastLayerMask);
    }

    public static void UnregisterCamera(SpriteUICamera camera)
    {
        if (state.Value.Cameras.Remove(camera)) camera.Get<Camera>()?.HandlesPointer = false;
    }

    /// <summary>The frontmost UI camera through which an object can be touched.</summary>
    public SpriteUICamera? GetUICameraForControl(SceneObject control) =>
        state.Value.Cameras.Where(camera => camera.Serves(control)).MaxBy(camera => camera.View.Depth);

    public void RegisterScrollableArea(IScrollingArea area)
    {
        if (!scrollableAreas.Contains(area)) scrollableAreas.Add(area);
    }

    public void UnRegisterScrollableArea(IScrollingArea area) => scrollableAreas.Remove(area);

    /// <summary>Whether any area but this one is being scrolled.</summary>
    public bool IsalreadyScrolling(IScrollingArea area) => scrollableAreas.Exists(other => other != area && other.IsMovingScroll);

    protected override void OnCreated()
    {
        if (ExistingInstance is not null)
        {
            Log.Info("Discarding unnecessary SpriteUIManager instance.");
            HookUpUICamera();
            Destroy();
            return;
        }

        state.Value.Instance = this;
        if (Owner.Children.Count > 0) Log.Error("Nothing should be attached to the SpriteUIManager's object: it survives scene changes.");
        Owner.MakePersistent();
        MeasureThresholds();
    }

    protected override void OnStart()
    {
        HookUpUICamera();
        if (state.Value.Cameras.Count == 0) Log.Warning("No SpriteUICamera is registered: the sprite UI cannot be used.");
    }

    protected override void OnUpdate()
    {
        if (Time.Scale <= 0) return;
        if (!InputEnabled)
        {
            DropAllHolds();
            return;
        }

        if (UseMultiTouch) CheckMultiInputs();
        else CheckInputs();
        if (!SpriteUIItem.IsExcuteButton) OnInputUpdate?.Invoke();
        if (Input.Wheel.Y != 0) OnScrollWheelChange?.Invoke(Input.Wheel.Y * WheelNotch);
    }

    /// <summary>Without a main camera there is nothing to measure by, and the thresholds are 0.</summary>
    static void MeasureThresholds()
    {
        var camera = Camera.Main;
        var millimeter = camera is null ? 0 : VTTool.ConvertMillimeterToWorldLength(camera, 1);
        state.Value.ButtonExpand = millimeter * BUTTON_EXPAND_THRESHOLD_MILLIMETER;
        state.Value.ScrollBegin = millimeter * SCROLL_BEGIN_THRESHOLD_MILLIMETER;
        if (buttonExpandThreshold == 0)
            Log.Error($"buttonExpandThreshold is {buttonExpandThreshold}, make sure your mainCamera is properly set");
        if (camera is not null) state.Value.PixelToMillimeter = VTTool.ConvertPixelToMillimeter(camera, 1);
    }

    void HookUpUICamera()
    {
        if (Exists(UICamera) && UICamera.Get<SpriteUICamera>() is null)
        {
            Log.Info($"SpriteUIManager makes {UICamera.Owner.Name} a SpriteUICamera.");
            UICamera.Owner.Add(new SpriteUICamera { raycastLayerMask = raycastLayerMask });
        }
        UICamera = null;
    }

    sealed class State
    {
        public readonly List<SpriteUICamera> Cameras = [];
        public SpriteUIManager? Instance;
        public float ButtonExpand, ScrollBegin, PixelToMillimeter = 1;
    }
}

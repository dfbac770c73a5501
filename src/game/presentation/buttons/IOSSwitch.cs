namespace Tarvine.Game;

/// <summary>An on/off switch whose handle is dragged across its track. For taps, have the handle's item send "Switch" on a click.</summary>
public sealed partial class IOSSwitch : HeldItemControl
{
    public const float ANIMATION_SEC = 0.15f;

    const string SlideId = "iOSSwitch";
    const float DragThreshold = 0.3f, CoverTime = 0.3f;

    const SpriteAnchor anchorML = SpriteAnchor.MiddleLeft, anchorMR = SpriteAnchor.MiddleRight;

    /// <summary>Stands for no start of a drag.</summary>
    static readonly Vector3 OUTOFSCREEN_POS = new(-9999);

    public enum SWITCH_STATE { NOTHING, ON, OFF }

    /// <summary>Otherwise the handle narrows again as soon as it has widened.</summary>
    public bool canButtonBeHeldDown = true;

    /// <summary>The cover over the track, and the track, whose colour shows the state.</summary>
    public BaseSprite bgFront = null!, bgBack = null!;

    public SlicedSprite handler = null!;
    public Color frontBgColor = Color.White, bgBackOffColor = Color.Gray, bgBackOnColor = Color.FromBytes(76, 215, 100);

    /// <summary>The cover is shown while the switch is off and untouched.</summary>
    public bool showOffScaleTween = true;

    public bool useOnOverlay;
    public float handlerMovingTweenSec = 0.2f, handlerOffsetX = 0.1f;

    /// <summary>The scene manager's camera for what is on top, unless set.</summary>
    public Camera? cam;

    Vector3 handlerPos;
    float handlerWidePosX, handlerSmallPosX;
    Vector3 startTouchPos = OUTOFSCREEN_POS;
    bool isOn, isPressed;
    Tween? tweener;

    public IOSSwitch() => InternalSetUseOnReleaseInsteadOfOnUp(true);

    /// <summary>A write is ignored while the handle slides.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn && tweener is not { IsActive: true }) AnimateSwitchHandler(isOn = value);
        }
    }

    protected override bool HearsUp => canButtonBeHeldDown;

    public void Switch() => AnimateSwitchHandler(isOn = !isOn);

    /// <summary>Puts the handle in its place without a slide. The slides of all other switches jump to their ends too.</summary>
    public void InitWithOnState(bool enable)
    {
        AnimateSwitchHandler(isOn = enable);
        AnimateBgFrontToDownSize(enable);
        Tweens.Complete(SlideId);
    }

    public override void ButtonDown()
    {
        isPressed = true;
        Widen();
        AnimateBgFrontToDownSize(true);
    }

    public override void ButtonUp()
    {
        (isPressed, startTouchPos) = (false, OUTOFSCREEN_POS);
        FixHandlerColliderBounds();
        handler.Get<SpriteUIItem>()?.sendMessageTarget = Owner;
        Narrow();
        if (!isOn) AnimateBgFrontToDownSize(false);
    }

    protected override void OnCreated() => InitData();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (isPressed, startTouchPos) = (false, OUTOFSCREEN_POS);
        ResetSize();
    }

    protected override void OnStart() => cam ??= FindCamera();

    protected override void OnUpdate() => TrackingTouchForSwitch();

    void InitData()
    {
        var (handle, track) = (Scene.GetRenderBound(handler.Owner).Width, Scene.GetRenderBound(bgBack.Owner).Width);
        handlerPos = handler.Transform.LocalPosition;
        handlerWidePosX = track - 2 * handle - 2 * Math.Abs(handlerOffsetX);
        handlerSmallPosX = track - handle - handlerOffsetX;
        handlerSmallSize = handler.dimensions;
        bgFront.Owner.SetActive(showOffScaleTween);
    }

    Camera? FindCamera()
    {
        if (!useOnOverlay) return Scene.IsPopupOpen() ? Scene.PopupCamera : Scene.CurrentScene() != null ? Scene.SceneCamera : null;
        Debugger.Assert(Scene.TopOverlayCamera != null, "You don't have Overlay Camera.");
        return Scene.TopOverlayCamera;
    }

    void TrackingTouchForSwitch()
    {
        if (isPressed && GetSwitchState() is not SWITCH_STATE.NOTHING and var state) IsOn = state == SWITCH_STATE.ON;
    }

    SWITCH_STATE GetSwitchState()
    {
        if ((cam ??= FindCamera()) is not { } camera) return SWITCH_STATE.NOTHING;

        var (point, middle) = (camera.ScreenToWorld(Input.PointerPosition).WithZ(), Transform.Position.X);
        if (startTouchPos == OUTOFSCREEN_POS) startTouchPos = point;
        if (Math.Abs(point.X - startTouchPos.X) <= DragThreshold || point.X == middle) return SWITCH_STATE.NOTHING;

        // A drag must not end as a tap, which would turn the switch back.
        handler.Get<SpriteUIItem>()?.sendMessageTarget = null;
        return point.X > middle ? SWITCH_STATE.ON : SWITCH_STATE.OFF;
    }

    void AnimateSwitchHandler(bool on)
    {
        tweener?.Kill();
        tweener = handler.Owner.TweenLocalMove(handlerPos with { X = on ? handlerWidePosX : -handlerWidePosX }, handlerMovingTweenSec)
            .Ease(Ease.InOutQuad).Id(SlideId).OnStart(FixHandlerColliderBounds).OnComplete(Rest);
        bgBack.TweenColor(on ? bgBackOnColor : bgBackOffColor, ANIMATION_SEC).Ease(Ease.InOutQuad);
    }

    /// <summary>Anchors the handle at its end of the track, so that it widens towards the middle.</summary>
    void Rest()
    {
        handler.anchor = isOn ? anchorMR : anchorML;
        handler.Transform.LocalPosition = handlerPos with { X = isOn ? handlerSmallPosX : -handlerSmallPosX };
        FixHandlerColliderBounds();
    }

    void AnimateBgFrontToDownSize(bool state)
    {
        if (showOffScaleTween) bgFront.Owner.TweenScale(state ? 0 : 1, CoverTime).Ease(Ease.OutQuad);
    }

    void FixHandlerColliderBounds()
    {
        if (handler.Get<TouchBox>() is not { } box) return;
        box.Center = handler.Bounds.Center.WithZ(box.Center.Z);

        // The item puts its box back after every press, and has to know where that is now.
        handler.Get<SpriteUIItem>()?.MoveRestingBox(box.Center.XY());
    }
}

/*
 * Turns a fraction from 0 to 1 into the local position of a content object, and keeps the lengths
 * and an optional bar in step with it. Writes to Value, whether from the bar, the wheel or a
 * change of length, go through JumpTo, which clamps, moves the content through Offset and then
 * tells listeners. Offset is the distance scrolled in units, and Value is that distance as a share
 * of Range. OnDisabled has to undo what OnEnabled hooks up.
 */
namespace Tarvine.Game;

/// <summary>Scrolls content that hangs down, or runs to the right, from its object. Lengths are in its own units.</summary>
public sealed partial class SpriteScrollableArea : Component, IScrollingArea
{
    public const float WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT = 0.1f;

    const float MeasuringSlack = 1.01f;

    public enum Axes { XAxis, YAxis }

    public SceneObject? contentContainer;
    public SpriteScrollbarExt? scrollBar;

    /// <summary>The item whose press drags the content.</summary>
    public SpriteUIItem? backgroundUIItem;

    public Axes scrollAxes = Axes.YAxis;
    public bool allowSwipeScrolling = true, allowScrollWheel = true;
    public bool createAutoScrollBar, autoContentAndVisibleLength;

    /// <summary>The visible length follows the first, the content length the second.</summary>
    public SpriteLayout? backgroundLayoutItem, contentLayoutContainer;

    /// <summary>Sent to <see cref="SendMessageTarget"/>, with the area, after every <see cref="OnScroll"/>.</summary>
    public string SendMessageOnScrollMethodName = "";

    /// <summary>
    /// The lengths start equal, so Range is 0 and nothing scrolls until others are set. Reading
    /// Value clamps percent; JumpTo compares with the raw number.
    /// </summary>
    float contentLength = 1, visibleAreaLength = 1, percent;

    public event Action<SpriteScrollableArea>? OnScroll;

    /// <summary>From 0 at the start to 1 at the end. Changing it ends any drag or fling.</summary>
    public float Value
    {
        get => Math.Clamp(percent, 0, 1);
        set => JumpTo(value, announce: true);
    }

    public float ContentLength
    {
        get => contentLength;
        set => ContentLengthVisibleAreaLengthChange(contentLength, value, visibleAreaLength, visibleAreaLength);
    }

    public float VisibleAreaLength
    {
        get => visibleAreaLength;
        set => ContentLengthVisibleAreaLengthChange(contentLength, contentLength, visibleAreaLength, value);
    }

    /// <summary>That of the background item.</summary>
    public SceneObject? SendMessageTarget
    {
        get => backgroundUIItem?.sendMessageTarget;
        set => backgroundUIItem?.sendMessageTarget = value;
    }

    float Range => Math.Max(0, contentLength - visibleAreaLength);

    int Axis => (int)scrollAxes;

    /// <summary>The way in which the content moves as the value grows.</summary>
    Vector2 Forward => scrollAxes == Axes.XAxis ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>
    /// Units scrolled from the start, on either axis: 3 puts vertical content at y = 3 and
    /// horizontal content at x = -3.
    /// </summary>
    float Offset
    {
        get => Vector2.Dot(contentContainer?.Transform.LocalPosition.XY() ?? Vector2.Zero, Forward);
        set
        {
            if (contentContainer?.Transform is { } content)
                content.LocalPosition = content.LocalPosition.WithElement(Axis, value * Forward[Axis]);
            // Not clamped, so the bar can show a pull past an end: an offset of -1 in a range of 4
            // gives it -0.25.
            scrollBar?.SetScrollPercentWithoutEvent(Range > 0 ? value / Range : 0);
        }
    }

    public void SetScrollPercentWithoutEvent(float fraction) => JumpTo(fraction, announce: false);

    /// <summary>Takes new lengths, and keeps the content where it is as far as they allow.</summary>
    public void ContentLengthVisibleAreaLengthChange(float prevContent, float newContent, float prevVisible, float newVisible)
    {
        // With content 10, room 4 and Value 0.5 the offset is 3. New content of 16 makes the range
        // 12 and Value 0.25, still 3 units in; content of 6 makes the range 2, and 3 / 2 is
        // clamped to 1.
        var offset = Math.Max(0, prevContent - prevVisible) * Value;
        (contentLength, visibleAreaLength) = (newContent, newVisible);
        if (createAutoScrollBar) scrollBar?.UpdateScrollBar(visibleAreaLength, contentLength);
        Value = Range > 0 ? offset / Range : 0;
        UpdateScrollbarActiveState();
    }

    /// <summary>Measures the content, and the room from the area to the edge of the screen, and adds the offsets.</summary>
    public void CalculateContentAndVisibleLength(float contentOffset = 0, float visibleOffset = 0)
    {
        if (Scene.FindCameraForObject(Owner) is not { } camera)
        {
            Log.Error($"No scene camera was found for {Owner}.");
            return;
        }
        var content = MeasureContentLength();
        // The bottom right corner serves both axes: an area at y = 3 over a screen edge at y = -5
        // has 8 units of room.
        var visible = Vector2.Dot(Transform.Position2D - camera.ViewportToWorld(Vector2.UnitX), Forward);
        ContentLengthVisibleAreaLengthChange(contentLength, content + contentOffset, visibleAreaLength, visible + visibleOffset);
        if (createAutoScrollBar) scrollBar?.UpdateScrollBar(visible, content);
    }

    public float MeasureContentLength() =>
        contentContainer == null ? 0 : Scene.GetRenderBound(contentContainer).Size[Axis] * MeasuringSlack;

    public void CreateNewAutoScrollBar()
    {
        scrollBar = new SpriteScrollbarExt();
        // The bar joins the scene first, because InitScrollBar looks for its camera and works out
        // a position relative to its parent.
        Owner.Add(new SceneObject("AutoScrollBar", scrollBar).OnLayer(Owner.Layer));
        scrollBar.InitScrollBar(visibleAreaLength, contentLength);
    }

    public void UpdateScrollbarActiveState() => scrollBar?.Owner.SetActive(Range > 0);

    protected override void OnStart()
    {
        if (autoContentAndVisibleLength) CalculateContentAndVisibleLength();
        // Inactive bars count too: UpdateScrollbarActiveState switches the bar off when the
        // content fits, and a search that missed it would add a second.
        if (createAutoScrollBar && Owner.GetInChildren<SpriteScrollbarExt>(includeInactive: true) == null) CreateNewAutoScrollBar();
        UpdateScrollbarActiveState();
    }

    protected override void OnEnabled()
    {
        backgroundUIItem?.OnDown += BackgroundButtonDown;
        backgroundUIItem?.OnRelease += BackgroundButtonRelease;
        backgroundUIItem?.OnHoverOver += ListenToWheel;
        backgroundUIItem?.OnHoverOut += IgnoreWheel;
        scrollBar?.OnScroll += FollowBar;
        backgroundLayoutItem?.Resized += BackgroundReshaped;
        contentLayoutContainer?.Resized += ContentReshaped;
    }

    /// <summary>
    /// Handlers come off the objects that the fields hold now, so replace the background item or a
    /// layout only while this is disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        backgroundUIItem?.OnDown -= BackgroundButtonDown;
        backgroundUIItem?.OnRelease -= BackgroundButtonRelease;
        backgroundUIItem?.OnHoverOver -= ListenToWheel;
        backgroundUIItem?.OnHoverOut -= IgnoreWheel;
        scrollBar?.OnScroll -= FollowBar;
        backgroundLayoutItem?.Resized -= BackgroundReshaped;
        contentLayoutContainer?.Resized -= ContentReshaped;
        IgnoreWheel();
        EndScroll();
    }

    /// <summary>
    /// Places the content even when the fraction is the same, since Range may have changed.
    /// Listeners hear only of a changed fraction, once the new position is in place. Input that is
    /// not above 0, NaN included, becomes 0.
    /// </summary>
    void JumpTo(float fraction, bool announce)
    {
        fraction = fraction > 0 ? Math.Min(fraction, 1) : 0;
        var changed = fraction != percent;
        percent = fraction;
        Offset = Range * percent;
        if (!changed) return;

        EndScroll();
        if (announce) Announce();
    }

    void Announce()
    {
        OnScroll?.Invoke(this);
        if (SendMessageOnScrollMethodName != "") SendMessageTarget?.SendMessage(SendMessageOnScrollMethodName, this, requireReceiver: true);
    }

    /// <summary>
    /// The bar gets its value back through SetScrollPercentWithoutEvent, so the two do not call
    /// each other in a loop.
    /// </summary>
    void FollowBar(SpriteScrollbar bar) => Value = bar.Value;

    void BackgroundReshaped(Vector2 growth) => VisibleAreaLength += growth[Axis];

    void ContentReshaped(Vector2 growth) => ContentLength += growth[Axis];

    void ListenToWheel()
    {
        // Drops an earlier subscription, as a second one would move two steps for one turn.
        IgnoreWheel();
        if (allowScrollWheel) SpriteUIManager.Instance.OnScrollWheelChange += TurnWheel;
    }

    void IgnoreWheel() => SpriteUIManager.ExistingInstance?.OnScrollWheelChange -= TurnWheel;

    /// <summary>
    /// Only the sign counts, so a large amount still moves one step, which is a share of Range: 0.1
    /// of 12 is 1.2 units.
    /// </summary>
    void TurnWheel(float amount) => Value -= Math.Sign(amount) * (scrollBar?.buttonStep ?? WITHOUT_SCROLLBAR_FIXED_SCROLL_WHEEL_PERCENT);
}

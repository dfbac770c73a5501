namespace Tarvine.Game;

/// <summary>A thumb on a track that runs down, or to the right, from its object. Each of the items that work it is optional.</summary>
public class SpriteScrollbar : Component
{
    public SpriteScrollableArea.Axes scrollAxes = SpriteScrollableArea.Axes.YAxis;
    public float scrollBarLength, thumbLength;

    /// <summary>A child, whose origin is the thumb's leading end.</summary>
    public Transform? thumbTransform;

    /// <summary>The thumb is dragged, a press on the track brings it there, and the two buttons move it by a step.</summary>
    public SpriteUIItem? thumbItem, trackItem, stepBackItem, stepOnItem;

    public float buttonStep = 0.1f;

    /// <summary>Where on the thumb it is held.</summary>
    float? grip;

    public event Action<SpriteScrollbar>? OnScroll;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Math.Clamp(UnclampedValue, 0, 1);
        set
        {
            var before = Value;
            SetScrollPercentWithoutEvent(Math.Clamp(value, 0, 1));
            if (Value != before) OnScroll?.Invoke(this);
        }
    }

    /// <summary>Outside 0 to 1 while the content is pulled past an end.</summary>
    public float UnclampedValue { get; private set; }

    float Travel => Math.Max(0, scrollBarLength - thumbLength);

    Vector2 Direction => scrollAxes == SpriteScrollableArea.Axes.XAxis ? Vector2.UnitX : -Vector2.UnitY;

    public void SetScrollPercentWithoutEvent(float percent)
    {
        UnclampedValue = percent;
        UpdateThumbsPosition();
    }

    public void UpdateThumbsPosition() =>
        thumbTransform?.LocalPosition = (Direction * Travel * Value).WithZ(thumbTransform.LocalPosition.Z);

    protected override void OnEnabled()
    {
        stepBackItem?.OnClick += StepBack;
        stepOnItem?.OnClick += StepOn;
    }

    protected override void OnDisabled()
    {
        stepBackItem?.OnClick -= StepBack;
        stepOnItem?.OnClick -= StepOn;
    }

    protected override void OnUpdate()
    {
        var held = SpriteUIManager.ExistingInstance?.PressedUIItem;
        if (held == null || held != thumbItem && held != trackItem || Travel == 0 || held.TouchPointIn(Transform) is not { } point)
        {
            grip = null;
            return;
        }
        var along = Vector2.Dot(point, Direction);
        grip ??= held == thumbItem ? along - Travel * Value : thumbLength / 2;
        Value = (along - grip.Value) / Travel;
    }

    void StepBack() => Value -= buttonStep;

    void StepOn() => Value += buttonStep;
}

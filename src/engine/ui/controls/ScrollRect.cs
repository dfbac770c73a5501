namespace Tarvine.Engine.UI;

/// <summary>
/// Lets the player drag, fling and wheel its content about inside its object's rectangle. Dragged past an end, the content springs
/// back. Content that is smaller than the rectangle rests at its top left.
/// </summary>
public class ScrollRect : Component, IDragHandler, IWheelHandler
{
    const float SpeedKeptPerSecond = 0.08f, SpringPerFrame = 0.2f, Overstretch = 0.35f, StillSpeed = 2, WheelStep = 70;

    Vector2 grip, lastPosition;

    /// <summary>A direct child with a rectangle of its own.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool HasInertia { get; set; } = true;

    /// <summary>The content has no ends, and stays wherever it is put.</summary>
    public bool IsUnrestricted { get; set; }

    /// <summary>In units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Called with <see cref="NormalizedPosition"/> in each frame in which the content has moved.</summary>
    public Action<Vector2>? OnScrolled { get; set; }

    /// <summary>The content's local position.</summary>
    public Vector2 Position
    {
        get => Content?.Transform.LocalPosition.XY() ?? Vector2.Zero;
        set => Content?.Transform.LocalPosition = Vector2.Lerp(Position, value, Axes).WithZ(Content.Transform.LocalPosition.Z);
    }

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => (Range.Max - Position) / Vector2.Max(Range.Size, new Vector2(1e-3f));
        set => Position = Range.Max - value * Range.Size;
    }

    /// <summary>Where the content's position may rest.</summary>
    Rect Range
    {
        get
        {
            if (Content == null) return default;
            var view = Require<UiRect>().Bounds;
            var content = Content.Bounds.Transformed(Matrix3x2.CreateScale(Content.Transform.LocalScale.XY()));
            var slack = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            return new Rect(view.X - content.X - slack.X, view.Max.Y - content.Max.Y, slack.X, slack.Y);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>A press catches a fling.</summary>
    public virtual void OnInitializePotentialDrag(PointerEvent pointer) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEvent pointer) =>
        (IsDragging, Velocity, grip) = (true, Vector2.Zero, Position - Transform.ToLocal(pointer.WorldPressPosition));

    public virtual void OnDrag(PointerEvent pointer)
    {
        var wanted = grip + Transform.ToLocal(pointer.WorldPosition);
        Position = Vector2.Lerp(Clamped(wanted), wanted, Overstretch);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnWheel(Vector2 notches) =>
        (Position, Velocity) = (Clamped(Position + new Vector2(notches.Y, -notches.Y) * WheelStep), Vector2.Zero);

    protected override void OnEnabled() => lastPosition = Position;

    protected override void OnDisabled() => (IsDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (IsDragging) Velocity = HasInertia ? Vector2.Lerp(Velocity, (Position - lastPosition) / Time.Step, 0.4f) : Vector2.Zero;
        else Coast();

        if (Position == lastPosition) return;
        lastPosition = Position;
        OnScrolled?.Invoke(NormalizedPosition);
    }

    void Coast()
    {
        var moved = Position + Velocity * Time.Step;
        var excess = (moved - Clamped(moved)) * Axes;
        Velocity *= excess == Vector2.Zero ? MathF.Pow(SpeedKeptPerSecond, Time.Step) : 0.5f;
        if (Velocity.Length() < StillSpeed) Velocity = Vector2.Zero;
        Position = moved - excess * (excess.Length() < 0.1f ? 1 : SpringPerFrame);
    }

    Vector2 Clamped(Vector2 position) => IsUnrestricted ? position : Vector2.Clamp(position, Range.Min, Range.Max);
}

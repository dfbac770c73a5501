namespace Tarvine.Engine;

/// <summary>Moves one value, of up to four numbers, to an end value. The default ease is <see cref="Engine.Ease.OutQuad"/>.</summary>
public sealed class ValueTween : Tween
{
    readonly Func<Vector4> get;
    readonly Action<Vector4> set;
    Vector4? start;
    Vector4 end;
    bool relative;
    Ease ease = Engine.Ease.OutQuad;
    float overshoot = Easing.DefaultOvershoot, period;
    Func<float, float>? curve;

    internal ValueTween(Entity owner, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : base(owner) =>
        (this.get, this.set, this.end, Duration) = (get, set, end, Math.Max(0, duration));

    /// <summary>The value is an angle, and turns the shorter way round.</summary>
    internal bool TakesShortestTurn { get; init; }

    /// <param name="overshoot">The overshoot of a back ease, or the amplitude of an elastic one.</param>
    /// <param name="period">One swing of an elastic ease, in seconds; 0 for the default.</param>
    public ValueTween Ease(Ease ease, float overshoot = Easing.DefaultOvershoot, float period = 0)
    {
        (this.ease, this.overshoot, this.period) = (ease, overshoot, period);
        return this;
    }

    /// <summary>A pace of the caller's own: from the fraction of the time to the fraction of the way.</summary>
    public ValueTween Ease(Func<float, float> curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>The given value is an amount to add to the start value. Call it before <see cref="From"/>.</summary>
    public ValueTween Relative(bool relative = true)
    {
        this.relative = relative;
        return this;
    }

    /// <summary>Turns it round: jumps to the given value now, and plays from there to the present one.</summary>
    public ValueTween From()
    {
        var present = get();
        (start, end) = (EndFor(present), present);
        set(start.Value);
        return this;
    }

    private protected override void Show(float time, bool silent)
    {
        if (start == null)
        {
            start = get();
            end = EndFor(start.Value);
        }

        var t = Duration > 0 ? time / Duration : 1;
        var way = curve?.Invoke(t) ?? ease.At(t, overshoot, Duration > 0 ? period / Duration : 0);
        set(way == 1 ? end : start.Value + (end - start.Value) * way);
    }

    Vector4 EndFor(Vector4 from) => relative ? from + end : TakesShortestTurn ? new Vector4(from.X + Angles.Delta(from.X, end.X)) : end;
}

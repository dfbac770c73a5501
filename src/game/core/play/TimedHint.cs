namespace Tarvine.Game;

/// <summary>
/// The hint of a level where the moment of letting go matters. A finger traces the stroke, holds at its end while a ring closes in on it,
/// and lifts with a sign at a moment when letting go wins, again and again. The moments are read off the level's clock, so the finger
/// keeps step with the moving pieces however late the hint was asked for.
/// </summary>
public sealed class TimedHint : Component
{
    /// <summary>World units a second, about as fast as a person copies a line.</summary>
    const float TraceSpeed = 5;

    /// <summary>Seconds at the end of the stroke before the moment, and of the sign after it.</summary>
    const float Hold = 1.6f, Sign = 0.9f;

    /// <summary>Where the sign still stands wholly in view, and clear of the buttons at the top.</summary>
    const float SignReach = 7.4f, TopOfView = 3.9f;

    const float Lift = 0.5f, SignHeight = 0.75f;

    public SceneObject finger = null!, ring = null!, sign = null!;

    IReadOnlyList<Vector2> stroke = [];
    IReadOnlyList<float> moments = [];
    float every, lead;
    Func<float> clock = () => 0;
    float? moment;

    /// <summary>When the finger lifts on this pass, on the level's clock; null once no moment is left.</summary>
    public float? Moment => moment;

    /// <summary>The finger has just lifted: now is the moment to let go.</summary>
    public bool SaysLetGo => moment is { } lifted && clock() >= lifted;

    /// <param name="clock">Seconds since the level was built.</param>
    public void Play(HintData hint, Func<float> clock)
    {
        (stroke, moments, every, this.clock) = ([.. hint.stroke], [.. hint.letGo], hint.letGoEvery, clock);
        lead = Lead(stroke);
        moment = null;
        Show();
    }

    /// <summary>
    /// When the finger would lift if the hint were shown at a time on the level's clock; null when no moment is left that a player could
    /// still follow, so that the hint would show nothing to follow.
    /// </summary>
    public static float? NextMoment(HintData hint, float now) => FirstMoment(hint.letGo, hint.letGoEvery, now + Lead(hint.stroke));

    /// <summary>The first of the moments, repeated every so often when they come round again, that is not before a time.</summary>
    public static float? FirstMoment(IReadOnlyList<float> moments, float every, float notBefore) =>
        moments.Select(moment => Repeated(moment, every, notBefore)).Where(moment => moment >= notBefore).Select(moment => (float?)moment).Min();

    /// <summary>Seconds from the finger's press to its lift: it traces the stroke and holds.</summary>
    static float Lead(IReadOnlyList<Vector2> stroke) => stroke.Zip(stroke.Skip(1), Vector2.Distance).Sum() / TraceSpeed + Hold;

    static float Repeated(float moment, float every, float notBefore)
    {
        if (every <= 0) return moment;
        var next = moment + every * MathF.Ceiling((notBefore - moment) / every);
        return next < notBefore ? next + every : next;
    }

    protected override void OnUpdate() => Show();

    void Show()
    {
        var now = clock();
        if (moment is not { } lifted || now >= lifted + Sign) moment = FirstMoment(moments, every, now + lead);
        if (moment is not { } next)
        {
            foreach (var part in (SceneObject[])[finger, ring, sign]) part.SetActive(false);
            return;
        }

        var (pressed, holding, since) = (next - lead, next - Hold, now - next);
        var fingertip = now < holding ? PointAlong(Math.Max(0, now - pressed) * TraceSpeed) : stroke[^1];
        var lift = since < 0 ? 0 : Ease.OutCubic.At(Math.Min(1, since / (Sign / 3)));
        finger.SetActive(true);
        finger.Transform.Position = (fingertip + new Vector2(0, Lift * (now < pressed ? 1 : lift))).WithZ();
        finger.Require<SpriteRenderer>().Alpha = now < pressed ? 0.6f : 1 - 0.6f * lift;

        // The ring closes in while the finger holds, and bursts out when it lifts.
        ring.SetActive(now >= holding);
        ring.Transform.Position = stroke[^1].WithZ();
        ring.Transform.LocalScale = new Vector3(since < 0 ? float.Lerp(1, 0.2f, (now - holding) / Hold) : float.Lerp(0.2f, 1.4f, since / Sign));
        ring.Require<Opacity>().Alpha = since < 0 ? 1 : 1 - since / Sign;

        sign.SetActive(since >= 0);
        var above = stroke[^1].Y + SignHeight < TopOfView;
        sign.Transform.Position = new Vector3(Math.Clamp(stroke[^1].X, -SignReach, SignReach), stroke[^1].Y + (above ? SignHeight : -SignHeight), 0);
        sign.Transform.LocalScale = new Vector3(since < 0 ? 1 : Ease.OutBack.At(Math.Min(1, since / (Sign / 3))));
    }

    Vector2 PointAlong(float distance)
    {
        for (var i = 1; i < stroke.Count; i++)
        {
            var leg = Vector2.Distance(stroke[i - 1], stroke[i]);
            if (distance <= leg) return Vector2.Lerp(stroke[i - 1], stroke[i], leg > 0 ? distance / leg : 1);
            distance -= leg;
        }
        return stroke[^1];
    }
}

namespace Tarvine.Game;

// Moves, turns and scales. Each first sends the object's running tweens of this kind to their end.
public static partial class SceneObjectExt2
{
    const float FullTurn = 360;
    const float ShakeAmplitude = 0.1f, ShakePeriod = 0.15f;
    const float PopScale = 1.2f, PopTime = 0.2f, PopTurnTime = 1, PopBackAt = 1.3f;
    const float FadedScale = 2;

    /// <summary>Turns at an even pace to a whole number of turns. A duration of -1 turns for ever, a second to a round.</summary>
    public static Tween Round(this SceneObject go, float count, float dur, bool clockwise)
    {
        // Turns made earlier do not count towards the new angle.
        Settled(go).Transform.LocalRotation = Angles.Delta(0, go.Transform.LocalRotation);
        return Spinning(go.TweenRotation(count * (clockwise ? -FullTurn : FullTurn), Math.Abs(dur), shortestWay: false), dur);
    }

    /// <param name="clockwise">Has no effect: the angle's sign gives the direction.</param>
    public static Tween RoundX(this SceneObject go, float angle, float dur, bool clockwise) =>
        Spinning(Settled(go).TweenTilt(angle * Vector2.UnitX, Math.Abs(dur)).Relative(), dur);

    /// <inheritdoc cref="RoundX"/>
    public static Tween RoundY(this SceneObject go, float angle, float dur, bool clockwise) =>
        Spinning(Settled(go).TweenTilt(angle * Vector2.UnitY, Math.Abs(dur)).Relative(), dur);

    /// <summary>Springs back from an angle to the present one.</summary>
    public static Tween ShakeRot(this SceneObject go, float dur, float angle) => Shaking(Settled(go).TweenRotation(angle, dur));

    /// <summary>Springs back from being tipped by some degrees about x and y.</summary>
    public static Tween Shake(this SceneObject go, float dur, Vector2 offset) => Shaking(Settled(go).TweenTilt(offset, dur).Relative());

    public static Tween Rotate(this SceneObject go, float eulerZ, float dur) =>
        Settled(go).TweenRotation(Angles.Delta(0, eulerZ), dur).Relative();

    public static Tween RotateY(this SceneObject go, float eulerY, float dur) =>
        Settled(go).TweenTilt(Angles.Delta(0, eulerY) * Vector2.UnitY, dur).Relative();

    /// <summary>Swells, turns once clockwise, and shrinks back.</summary>
    public static void PopRotate(this SceneObject go)
    {
        var pop = NamedSequence(go);
        var scale = Settled(go).Transform.LocalScale;
        pop.Append(go.TweenScale(scale * PopScale, PopTime))
            .Append(go.Round(1, PopTurnTime, clockwise: true))
            .Insert(PopBackAt, go.TweenScale(scale, PopTime));
    }

    public static Tween Popup(this SceneObject go, float dur) => Settled(go).TweenScale(1, dur).Ease(Ease.OutBack).OnStart(go.Activate);

    public static Tween Popout(this SceneObject go, float dur, bool autoDestruct) =>
        Settled(go).TweenScale(0, dur).Ease(Ease.InQuad).OnComplete(() => go.Deactivate(autoDestruct));

    public static Tween PopupFadeOut(this SceneObject go, float dur, bool autoDestruct)
    {
        go.FadeOut(dur, autoDestruct);
        return Settled(go).TweenScale(FadedScale, dur);
    }

    public static Tween PopupFadeIn(this SceneObject go, float dur)
    {
        go.FadeIn(dur);
        return Settled(go).TweenScale(FadedScale, dur).From();
    }

    /// <summary>Hops up and bounces back down, <paramref name="count"/> times.</summary>
    public static Tween Bounce(this SceneObject go, float offsetY, int count, float period, string? tweenId = null)
    {
        var rest = Settled(go).Transform.Position;
        var hop = go.TweenPath([rest + offsetY * Vector3.UnitY, rest], period).Ease(Ease.OutBounce).Loops(count);
        return tweenId is null ? hop : hop.Id(tweenId);
    }

    /// <summary>Moves by an offset in the world.</summary>
    /// <param name="easeParam">The ease's overshoot.</param>
    public static Tween Slide(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenMove(offset, dur).Relative().Ease(ease, easeParam);

    public static Tween Slide2(this SceneObject go, Vector2 offset, float dur, Ease ease, float easeParam) =>
        go.Slide(offset.WithZ(), dur, ease, easeParam);

    public static Tween SlideLocal(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalMove(offset, dur).Relative().Ease(ease, easeParam);

    public static Tween SlideLocal2(this SceneObject go, Vector2 offset, float dur, Ease ease, float easeParam) =>
        go.SlideLocal(offset.WithZ(), dur, ease, easeParam);

    /// <summary>Moves to a local position.</summary>
    public static Tween SlideLocalAbs(this SceneObject go, Vector3 offset, float dur, Ease ease, float easeParam) =>
        Settled(go).TweenLocalMove(offset, dur).Ease(ease, easeParam);

    /// <summary>Moves to a local x. The y and z are taken from the world position, so the parent should stand on the origin.</summary>
    public static Tween SlideXAbs(this SceneObject go, float xPos, float dur, Ease ease, float easeParam) =>
        go.SlideLocalAbs(Settled(go).Transform.Position with { X = xPos }, dur, ease, easeParam);

    /// <summary>As <see cref="SlideXAbs"/>, to a local y.</summary>
    public static Tween SlideYAbs(this SceneObject go, float yPos, float dur, Ease ease, float easeParam) =>
        go.SlideLocalAbs(Settled(go).Transform.Position with { Y = yPos }, dur, ease, easeParam);

    public static Tween SlideX(this SceneObject go, float xPos, float dur, Ease ease, float easeParam) =>
        go.SlideLocal(xPos * Vector3.UnitX, dur, ease, easeParam);

    public static Tween SlideY(this SceneObject go, float yPos, float dur, Ease ease, float easeParam) =>
        go.SlideLocal(yPos * Vector3.UnitY, dur, ease, easeParam);

    public static Tween SlideXYElastic(this SceneObject go, float xPos, float yPos, float dur, float amplitude, float period) =>
        Settled(go).TweenLocalMove(new Vector3(xPos, yPos, 0), dur).Relative().Ease(Ease.OutElastic, amplitude, period);

    static SceneObject Settled(SceneObject go)
    {
        Tweens.OwnedBy(go).ForEach(tween => tween.Complete());
        return go;
    }

    static Tween Spinning(ValueTween turn, float dur) => turn.Ease(Ease.Linear).Loops(dur <= -1 ? Tween.Forever : 1);

    static ValueTween Shaking(ValueTween turn) => turn.From().Ease(Ease.OutElastic, ShakeAmplitude, ShakePeriod);
}

namespace Tarvine.Game;

/// <summary>Wobbles its object like a jelly for as long as it is enabled, or once each time that it is.</summary>
public sealed class PuddingAnimation : Component
{
    /// <summary>The scale that it swings to, whatever the scale at rest.</summary>
    public Vector2 targetScale = new(1.02f, 0.97f);

    /// <summary>One swing there and back, in seconds.</summary>
    public float duration = 1.2f;

    public bool playOnce;

    /// <summary>How far the height lags behind the width, in seconds.</summary>
    public float yDelay = 0.1f;

    public Ease ease = Ease.InOutCubic;

    Vector3 originalScale = Vector3.One;

    /// <summary>Starts an object's wobble anew, giving it one if it has none.</summary>
    public static void Do(SceneObject target)
    {
        var pudding = target.GetOrAdd<PuddingAnimation>();
        pudding.StopRoutines();
        pudding.StartRoutine(pudding.coAnimate());
    }

    public IEnumerable<Wait> coAnimate()
    {
        KillTweens();
        var loops = playOnce ? 1 : Tween.Forever;
        Owner.TweenScaleX(targetScale.X, duration / 2).Ease(ease).Loops(loops, yoyo: true);
        yield return Wait.Seconds(yDelay);
        Owner.TweenScaleY(targetScale.Y, duration / 2).Ease(ease).Loops(loops, yoyo: true).OnComplete(TweenScaleToOriginal);
    }

    /// <summary>Stops at once, at the rest scale.</summary>
    public void Reset()
    {
        StopRoutines();
        KillTweens();
        Transform.LocalScale = originalScale;
    }

    public void TweenScaleToOriginal() => Owner.TweenScale(originalScale, duration / 2);

    protected override void OnCreated() => originalScale = Transform.LocalScale;

    protected override void OnEnabled() => Do(Owner);

    protected override void OnDisabled() => Reset();

    void KillTweens() => Tweens.OwnedBy(Owner).ForEach(tween => tween.Kill());
}

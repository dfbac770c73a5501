/*
 * Tweens to hoverScale when UButton reports a press, and back to the scale found at creation when
 * the press ends.
 */
namespace Tarvine.Game;

/// <summary>Swells while it is pressed.</summary>
public sealed class UButtonScale : UButton
{
    const float SameScale = 1e-5f;

    public Vector3 hoverScale = new(1.1f);
    public float tweenDuration = 0.1f;

    Tween? tweener;
    Vector3 orgScale;

    public bool IsTweening => tweener is { IsActive: true };

    protected override void Initialize() => orgScale = Transform.LocalScale;

    protected override void OnHoverOver() => ScaleTo(hoverScale);

    protected override void OnHoverOut() => ScaleTo(orgScale);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // A tween left running could move the scale again after the reset below.
        tweener?.Kill();
        Transform.LocalScale = orgScale;
    }

    void ScaleTo(Vector3 scale)
    {
        tweener?.Kill();
        // Already there: no tween, so IsTweening is false.
        tweener = Vector3.Distance(Transform.LocalScale, scale) < SameScale ? null : Owner.TweenScale(scale, tweenDuration);
    }
}

/*
 * Widening, narrowing and resetting share one tween, and each stops the previous one before it
 * changes the handle's dimensions. A small size of 50x40 widens to 60x40 in 0.05 seconds and
 * narrows in 0.05 * 8 = 0.4; a duration of zero or less sets the size directly.
 */
namespace Tarvine.Game;

// The handle widens under the finger, and narrows again more slowly.
public sealed partial class IOSSwitch
{
    public const float SCALE_UP_TWEEN_MULTIPLE = 8;

    const float Widening = 1.2f;

    public float handlerScaleTweenSec = 0.05f;

    Vector2 handlerSmallSize;
    Tween? sizeTween;

    Vector2 handlerWideSize => handlerSmallSize * new Vector2(Widening, 1);

    void ResetSize()
    {
        sizeTween?.Kill();
        handler.dimensions = handlerSmallSize;
    }

    void Widen()
    {
        // Widening starts from the small size, even in mid-tween. If the button cannot be held
        // down, narrowing follows by itself once the widening completes.
        ResetSize();
        if (handlerScaleTweenSec <= 0) handler.dimensions = handlerWideSize;
        else ScaleTween(handlerWideSize, handlerScaleTweenSec)
            .OnComplete(canButtonBeHeldDown ? null : () => ScaleTween(handlerSmallSize, handlerScaleTweenSec));
    }

    void Narrow()
    {
        if (handlerScaleTweenSec > 0)
        {
            ScaleTween(handlerSmallSize, handlerScaleTweenSec * SCALE_UP_TWEEN_MULTIPLE);
            return;
        }
        ResetSize();
        Rest();
    }

    Tween ScaleTween(Vector2 size, float seconds)
    {
        sizeTween?.Kill();
        return sizeTween = Tweens.To(this, () => handler.dimensions, value => handler.dimensions = value, size, seconds)
            .Ease(Ease.Linear).Unscaled();
    }
}

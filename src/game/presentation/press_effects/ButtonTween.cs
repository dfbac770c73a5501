namespace Tarvine.Game;

/// <summary>Squeezes an item while it is held, and lets it wobble back.</summary>
public sealed class ButtonTween : HeldItemControl
{
    const float Amplitude = 1.2f, Period = 0.15f;

    public Vector3 onDownScale = new(0.9f);

    /// <summary>Without any, the scale jumps.</summary>
    public float tweenDuration = 1.3f;

    Vector3 onUpScale, tweenTargetScale = Vector3.One;
    bool internalTweenInProgress;
    Tween? tweener;

    public override void ButtonDown()
    {
        Transform.LocalScale = onUpScale;
        ScaleTo(onDownScale);
    }

    public override void ButtonUp() => ScaleTo(onUpScale);

    /// <summary>The tween is known by the object's name, so namesakes finish each other's.</summary>
    public void TweenButton() => tweener = (uiItem?.Owner ?? Owner).TweenScale(tweenTargetScale, tweenDuration)
        .Ease(Ease.OutElastic, Amplitude, Period).Id(Owner.Name).OnComplete(OnCompleteTween);

    public void OnCompleteTween() => internalTweenInProgress = false;

    protected override void OnCreated() => onUpScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        tweener?.Kill();
        (internalTweenInProgress, Transform.LocalScale) = (false, onUpScale);
    }

    void ScaleTo(Vector3 scale)
    {
        if (tweenDuration <= 0)
        {
            Transform.LocalScale = scale;
            return;
        }
        tweenTargetScale = scale;
        if (internalTweenInProgress) Tweens.Complete(Owner.Name);
        TweenButton();
        internalTweenInProgress = true;
    }
}

namespace Tarvine.Game;

/// <summary>Shrinks its object evenly while its item is held. The item's box stays as large as it was under the finger.</summary>
public sealed class SpriteUITweenItem : HeldItemControl
{
    public float downScale = 0.9f, tweenDuration = 0.1f;

    Vector3 restingScale;
    float factor = 1;

    public override void ButtonDown() => ScaleTo(downScale);

    public override void ButtonUp() => ScaleTo(1);

    protected override void OnCreated() => restingScale = Transform.LocalScale;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Tweens.Kill(this);
        Show(1);
    }

    void ScaleTo(float target)
    {
        Tweens.Kill(this);
        Tweens.Between(this, factor, target, tweenDuration, Show).Ease(Ease.Linear).Unscaled();
    }

    void Show(float value)
    {
        factor = value;
        Transform.LocalScale = restingScale * factor;
        if (factor > 0) uiItem?.SetColliderSize(uiItem.IsPressed ? 1 / factor : 1);
    }
}

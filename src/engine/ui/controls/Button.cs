namespace Tarvine.Engine.UI;

/// <summary>Calls back when clicked. Its face sinks while it is held.</summary>
public class Button : Control
{
    const float SinkTime = 0.07f, RiseTime = 0.18f;

    Tween? motion;

    public Action? OnClick { get; set; }

    /// <summary>A child, at scale 1, that holds the button's look; the button's own scale stays free for others to animate.</summary>
    public SceneObject? Face { get; set; }

    public float PressedScale { get; set; } = 0.92f;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable) ScaleFace(PressedScale, SinkTime, Ease.OutQuad);
    }

    public override void OnPointerUp(PointerEvent pointer) => ScaleFace(1, RiseTime, Ease.OutBack);

    protected override void OnClicked() => OnClick?.Invoke();

    protected override void OnDisabled()
    {
        motion?.Kill();
        Face?.Transform.LocalScale = Vector3.One;
    }

    void ScaleFace(float to, float duration, Ease ease)
    {
        motion?.Kill();
        motion = Face?.TweenScale(to, duration).Ease(ease).Unscaled();
    }
}

namespace Tarvine.Engine;

/// <summary>Fades everything drawn by its object and the descendants.</summary>
public sealed class Opacity : Component
{
    public float Alpha { get; set; } = 1;

    public ValueTween TweenAlpha(float to, float duration) => Tweens.To(this, () => Alpha, alpha => Alpha = alpha, to, duration);
}

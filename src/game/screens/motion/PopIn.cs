namespace Tarvine.Game;

/// <summary>Springs up from nothing to the size that it was built in, whenever it is shown.</summary>
public sealed class PopIn : Component
{
    Vector3 fullScale;
    Tween? growing;

    public float Delay { get; set; }
    public float Seconds { get; set; } = 0.35f;

    protected override void OnCreated() => fullScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        growing?.Kill();
        Transform.LocalScale = Vector3.Zero;
        growing = Owner.TweenScale(fullScale, Seconds).Ease(Ease.OutBack).Delay(Delay);
    }
}

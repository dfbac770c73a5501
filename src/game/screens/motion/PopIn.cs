namespace Tarvine.Game;

/// <summary>Springs up to the size that it was built in whenever it is shown.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.35f, StartShare = 0.4f;

    Vector3 fullScale;
    Tween? growth;

    protected override void OnCreated() => fullScale = Transform.LocalScale;

    protected override void OnEnabled()
    {
        growth?.Kill();
        Transform.LocalScale = fullScale * StartShare;
        growth = Owner.TweenScale(fullScale, Seconds).Ease(Ease.OutBack);
    }
}

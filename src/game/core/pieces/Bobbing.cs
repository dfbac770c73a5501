namespace Tarvine.Game;

/// <summary>Floats to and fro between two places, from the moment it is first enabled.</summary>
public sealed class Bobbing : Component
{
    public Vector3 from, to;
    public float duration = 0.6f;

    protected override void OnStart()
    {
        Transform.LocalPosition = from;
        Owner.TweenLocalMove(to, duration).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }
}

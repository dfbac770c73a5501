namespace Tarvine.Game;

/// <summary>Fades the curtain behind a popup in, and out again as the popup's sliding parts leave the screen.</summary>
public sealed class Dimmer : Component
{
    const float FadeSeconds = 0.25f;

    public IReadOnlyList<SceneObject> Follows { get; set; } = [];

    protected override void OnEnabled() => Require<Opacity>().Alpha = 0;

    protected override void OnLateUpdate()
    {
        var wanted = Follows.Count == 0 ? 1f : 0;
        for (var i = 0; i < Follows.Count; i++)
        {
            if (Follows[i].IsActive && Follows[i].Transform.Position2D.Length() < Canvas.Height * 0.75f) wanted = 1;
        }

        var opacity = Require<Opacity>();
        var step = Time.Step / FadeSeconds;
        opacity.Alpha += Math.Clamp(wanted - opacity.Alpha, -step, step);
    }
}

namespace Tarvine.Game;

/// <summary>Keeps an object gently alive around the pose that it was built in. It touches only what it is asked to move.</summary>
public sealed class IdleMotion : Component
{
    Vector3 restPosition, restScale;
    float restRotation, clock;

    /// <summary>How far it floats each way.</summary>
    public Vector2 Bob { get; set; }
    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; set; }
    /// <summary>Degrees each way.</summary>
    public float Rock { get; set; }
    /// <summary>Degrees per second.</summary>
    public float Spin { get; set; }
    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 2;
    /// <summary>The share of a swing by which it is ahead.</summary>
    public float Phase { get; set; }

    protected override void OnCreated() =>
        (restPosition, restScale, restRotation) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);

    protected override void OnUpdate()
    {
        clock += Time.Delta;
        var swing = MathF.Sin((clock / Period + Phase) * MathF.Tau);
        if (Bob != Vector2.Zero) Transform.LocalPosition = restPosition + new Vector3(Bob * swing, 0);
        if (Pulse != 0) Transform.LocalScale = restScale * (1 + Pulse * swing);
        if (Rock != 0 || Spin != 0) Transform.LocalRotation = restRotation + Rock * swing + Spin * clock % 360;
    }
}

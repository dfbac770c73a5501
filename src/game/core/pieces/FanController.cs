namespace Tarvine.Game;

/// <summary>A fan: it holds the settings of its wind, and turns its blade. <see cref="FanEffecter"/> does the blowing.</summary>
public sealed class FanController : Component
{
    /// <summary>Degrees a second for each unit of spin speed; clockwise.</summary>
    const float BladeSpin = -50;

    public FAN_DIRECTION myDirection = FAN_DIRECTION.TO_RIGHT;
    public float windStrength, fanSpinSpeed;

    /// <summary>The picture of the wind; its object is the area that blows.</summary>
    public SpriteRenderer effectArea = null!;
    public ParticleEmitter windEffect = null!;

    /// <summary>The blade.</summary>
    public SceneObject fan = null!;

    protected override void OnUpdate() => fan.Transform.Rotate(BladeSpin * fanSpinSpeed * Time.Delta);
}

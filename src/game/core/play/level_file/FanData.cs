namespace Tarvine.Game;

/// <summary>One fan of a level.</summary>
public sealed class FanData
{
    public Vector2 position;

    /// <summary>Counts only when <see cref="direction"/> is none of the four.</summary>
    public Quaternion rotation;
    public Vector3 scale;
    public FAN_DIRECTION direction;

    /// <summary>The seed's gravity scale in an up or down wind (negative lifts it), and its speed in a side wind.</summary>
    public float fanSpeed;
    public float fanSpinSpeed;
    public float effectStartSpeed;
    public float effectStartLifeTime;
    public float effectEmissionRateOverTime;
    public Vector2 effectAreaLocalPosition;

    /// <summary>The size of the wind area in the fan's own space; zero means 1 × 1.</summary>
    public Vector2 effectAreaScale;
}

namespace Tarvine.Engine;

/// <summary>
/// What a <see cref="ParticleEmitter"/> throws out. Each particle draws its own values from the ranges; lengths are in the emitter's
/// units.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>One is picked for each particle.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles thrown at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the rate holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Starts as if it had been running for a lifetime already.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>In degrees.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The size at the end, as a multiple of that at birth.</summary>
    public float EndScale { get; init; } = 1;

    public (float Min, float Max) Angle { get; init; }

    /// <summary>In degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);
}

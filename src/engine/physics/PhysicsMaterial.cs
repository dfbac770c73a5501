namespace Tarvine.Engine;

/// <summary>Where two surfaces meet, the geometric mean of their frictions and the greater bounciness hold.</summary>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    public static PhysicsMaterial Default { get; } = new();
}

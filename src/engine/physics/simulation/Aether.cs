using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Tarvine.Engine;

/// <summary>Converts between our vectors and the solver's.</summary>
static class Aether
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromAether(this AetherVector vector) => new(vector.X, vector.Y);
}

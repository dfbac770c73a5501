namespace Tarvine.Game;

/// <summary>One decoration of a level: grass, a stone, seaweed or sand.</summary>
public sealed class GrassData
{
    /// <summary>A <c>DecoManager.DECO_TYPE</c>.</summary>
    public int patternType;
    public Vector2 position;

    /// <summary>Degrees in the world, also for a decoration that rides on a piece.</summary>
    public float rotationZ;
    public Vector2 scale;

    /// <summary>The drawn size of a tiled picture; zero keeps the template's.</summary>
    public Vector2 spriteSize;
}

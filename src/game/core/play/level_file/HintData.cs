namespace Tarvine.Game;

/// <summary>Where a level's hint picture stands, and, where the moment of letting go matters, when to let go.</summary>
public sealed class HintData
{
    /// <summary>The picture's name under <c>Hints/</c>; empty when the level has no hint.</summary>
    public string spriteId = "";
    public Vector2 position;
    public Quaternion rotation;
    public Vector2 scale;

    /// <summary>The stroke that the hint's finger traces, in world units; empty when the picture says enough.</summary>
    public List<Vector2> stroke = [];

    /// <summary>Seconds after the level was built at which letting go of the stroke wins; empty when any moment will do.</summary>
    public List<float> letGo = [];

    /// <summary>The moments of <see cref="letGo"/> come round again after so many seconds; 0 when they do not.</summary>
    public float letGoEvery;

    /// <summary>Whether the hint shows when to let go.</summary>
    public bool IsTimed => stroke.Count >= 2 && letGo.Count > 0;
}

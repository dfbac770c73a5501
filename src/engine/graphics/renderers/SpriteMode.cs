namespace Tarvine.Engine;

/// <summary>How a sprite covers a rectangle of another size than its own.</summary>
public enum SpriteMode
{
    /// <summary>Stretched, apart from its border if it has one.</summary>
    Stretched,

    /// <summary>
    /// Repeated. One with a border is a strip: it keeps its two ends, and a whole number of middles fills the length between them.
    /// </summary>
    Tiled,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
}

namespace Tarvine.Engine;

/// <summary>How a sprite covers a rectangle of another size than its own.</summary>
public enum SpriteMode
{
    /// <summary>Stretched, apart from its border if it has one.</summary>
    Stretched,

    /// <summary>Repeated.</summary>
    Tiled,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fitted,
}

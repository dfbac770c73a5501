namespace Tarvine.Engine;

/// <summary>How letters look, apart from their colour. Measures are in the units of the space that they are drawn in.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 32;

    /// <summary>The extra-bold face; otherwise the semi-bold one, for longer reading.</summary>
    public bool Bold { get; init; } = true;

    public TextAlign Align { get; init; }

    /// <summary>Lines that are too long break between words.</summary>
    public bool Wraps { get; init; }

    /// <summary>From one line to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; init; } = 1.25f;

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline is drawn out downwards.</summary>
    public float Shadow { get; init; }
}

namespace Tarvine.Engine;

/// <summary>One pass of a line's look, such as its edge, its body or a highlight.</summary>
/// <param name="Width">As a multiple of the line's width.</param>
public sealed record LineLayer(Color Color, float Width = 1)
{
    public static LineLayer Plain { get; } = new(Color.White);

    /// <summary>Units added to the width; a negative value leaves an even edge of the layer below.</summary>
    public float ExtraWidth { get; init; }

    /// <summary>A sprite repeated under the stroke, for grain.</summary>
    public Sprite? Pattern { get; init; }

    /// <summary>The lengths of the dashes and the gaps, in units.</summary>
    public (float On, float Off)? Dash { get; init; }
}

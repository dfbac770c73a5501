/*
 * Checks the vertices, texture coordinates and bounds that sprites, bars and round spots build
 * from their settings. Square makes a sprite over a 100 by 100 texture, and Tiled anchors a tiled
 * one at its lower left, so expected positions follow from pixel counts. Tests set properties,
 * some on an object shown on the stage, then read the resulting mesh. xUnit makes a new instance
 * for each case, so no case sees another's stage.
 */
using Flip = Tarvine.Engine.UI.SpriteDefinition.FlipMode;

namespace Tarvine.Tests;

/// <summary>The picture is one unit, or 100 pixels, each way.</summary>
public sealed class SpriteGeometryTests : IDisposable
{
    readonly WidgetStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A border of 0.25 leaves corners of 25 pixels and a middle tile of 50. At 175 pixels the 125
    /// between the corners take 2.5 tiles, so 3, and 5 columns by 5 rows make 25 quads. With fit
    /// the three tiles stay whole and the size becomes 200 pixels, or 2. A border of 0.5 leaves no
    /// middle to repeat, yet one part still fills the gap, giving 9 quads.
    /// </summary>
    [Theory]
    [InlineData(50, 0.25f, false, 4, 0.5f)]
    [InlineData(30, 0.25f, false, 4, 0.3f)]
    [InlineData(150, 0.25f, false, 16, 1.5f)]
    [InlineData(175, 0.25f, false, 25, 1.75f)]
    [InlineData(175, 0.25f, true, 25, 2)]
    [InlineData(220, 0.2f, true, 25, 2.2f)]
    [InlineData(175, 0.5f, false, 9, 1.75f)]
    public void A_tiled_sprite_has_its_corners_and_as_many_tiles_as_it_needs(float pixels, float border, bool fit, int quads, float size)
    {
        var sprite = Tiled(new Vector2(pixels), border);
        sprite.IsFit = fit;

        Assert.Equal((4 * quads, 6 * quads), (sprite.Mesh!.Vertices.Length, sprite.Mesh.Indices.Length));
        Near(new Vector2(size), sprite.Bounds.Size);
        Near(new Vector2(size), sprite.Mesh.Vertices.Select(Vectors.XY).Aggregate(Vector2.Max));
        // Quads share no vertices, so the highest index must be the very last vertex.
        Assert.Equal(4 * quads - 1, sprite.Mesh.Indices.Max());
    }

    [Theory]
    [InlineData(Flip.None, 0.5f, 0)]
    [InlineData(Flip.Transposed, 0, 0.5f)]
    public void The_last_tile_is_cut_with_its_texture(Flip flip, float u, float v)
    {
        // The 75 pixels between the corners hold one tile of 50 and half of another. That half
        // ends at 100 pixels, or 2 after the scale, and at u = 0.25 + 0.5 / 2 = 0.5.
        var sprite = Tiled(new Vector2(125, 50), 0.25f, flip);
        sprite.scale = new Vector3(2);

        const int lowerRightOfSecondBottomTile = 4 * 5 + 1;
        Near(new Vector2(2, 0), sprite.Mesh!.Vertices[lowerRightOfSecondBottomTile].XY());
        Near(new Vector2(u, v), sprite.Mesh.Uvs[lowerRightOfSecondBottomTile]);
    }

    /// <summary>
    /// The border must look 0.1 wide at any scale, so its local width is 0.1 divided by the scale
    /// without its sign: 0.05 at 2 or -2, which puts the inner column at -0.45. At a scale of 0 the
    /// column stops at the centre.
    /// </summary>
    [Theory]
    [InlineData(1, Flip.None, -0.4f)]
    [InlineData(2, Flip.None, -0.45f)]
    [InlineData(-2, Flip.Transposed, -0.45f)]
    [InlineData(0, Flip.None, 0)]
    public void An_expanded_sprite_keeps_its_borders_whatever_the_scale(float scale, Flip flip, float innerX)
    {
        var sprite = Square<PlainSprite>(flip);
        stage.Show(new SceneObject("Box", sprite, new SpriteExpand { uvRate = new Rect(0, 0, 0.5f, 1) }).Scaled(scale, 1));
        sprite.Build();

        Assert.Equal((16, 54), (sprite.Mesh!.Vertices.Length, sprite.Mesh.Indices.Length));
        Near(new Vector2(innerX, -0.4f), sprite.Mesh.Vertices[5].XY());
        Near(flip == Flip.None ? new Vector2(0.45f, 0.1f) : new Vector2(0.1f, 0.45f), sprite.Mesh.Uvs[6]);
    }

    /// <summary>
    /// The share shown is (value - min) / (max - min), so 3 between 10 and 0 gives 0.7. It stops at
    /// 0 for a value below the range, and an empty range counts as full.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 3, false, Flip.None, 0.3f, 1, 0.3f, 1)]
    [InlineData(0, 10, 3, false, Flip.Transposed, 0.3f, 1, 1, 0.3f)]
    [InlineData(10, 0, 3, true, Flip.None, 1, 0.7f, 1, 0.7f)]
    [InlineData(0, 10, -5, false, Flip.None, 0, 1, 0, 1)]
    [InlineData(4, 4, 0, false, Flip.None, 1, 1, 1, 1)]
    public void A_progress_bar_uncovers_its_picture(
        float min, float max, float value, bool upwards, Flip flip, float width, float height, float u, float v)
    {
        var (sprite, bar) = (Square<PlainSprite>(flip), new SpriteProgress { min = min, max = max, value = 1 });
        stage.Show(new SceneObject("Bar", sprite, bar));

        (bar.value, bar.eStyle) = (value, upwards ? SpriteProgress.eSTYLE.ePORTRATE : SpriteProgress.eSTYLE.eLANDSCAPE);
        bar.Commit();

        Near(new Vector2(width, height), sprite.Bounds.Size);
        Near(new Vector2(u, v), sprite.Mesh!.Uvs[3]);
    }

    [Theory]
    [InlineData(50, false, 0.5f, 0, 0.5f)]
    [InlineData(50, true, 0.5f, 0.5f, 1)]
    [InlineData(140, false, 1, 0, 1)]
    [InlineData(-3, true, 0, 1, 1)]
    public void A_progress_sprite_shows_either_end(float percent, bool slides, float width, float fromU, float toU)
    {
        var sprite = Square<ProgressSprite>();
        (sprite.Percent, sprite.IsLeftDraw) = (percent, slides);

        // The left edge stays at -0.5 and the bounds stay 1 wide whatever the percentage, which is
        // held between 0 and 100. IsLeftDraw changes which end of the texture is seen: at 50 it
        // runs from 0.5 to 1.
        Assert.Equal((width - 0.5f, fromU, toU, 1),
            (sprite.Mesh!.Vertices[3].X, sprite.Mesh.Uvs[2].X, sprite.Mesh.Uvs[3].X, sprite.Bounds.Width));
    }

    /// <summary>
    /// There are 36 segments. A disc has 36 rim vertices and a centre, number 36; a ring has 36
    /// pairs. The last segment must lead back to vertex 0, or to 0 and 1, or a gap would remain.
    /// </summary>
    [Theory]
    [InlineData(0, 37, new[] { 36, 35, 0 })]
    [InlineData(0.5f, 72, new[] { 70, 71, 1, 70, 1, 0 })]
    public void A_round_spot_closes_on_itself_and_is_drawn(float innerRadius, int vertices, int[] lastSegment)
    {
        var (spot, red) = (new PlaneRoundSpotObject { innerRadius = innerRadius }, new Color(1, 0, 0));
        stage.Show(new SceneObject("Spot", spot));
        spot.color = red;

        var mesh = spot.Require<MeshRenderer>().Mesh!;
        Assert.Equal((vertices, 36 * lastSegment.Length), (mesh.Vertices.Length, mesh.Indices.Length));
        Assert.Equal(lastSegment, mesh.Indices[^lastSegment.Length..]);
        using var picture = stage.Picture();
        Assert.Equal((red, innerRadius == 0), (picture[640, 440], picture[640, 360] == red));
    }

    [Fact]
    public void Reshaping_a_sprite_moves_each_corner_of_its_bounds_by_its_own_amount()
    {
        var sprite = Square<ProgressSprite>();
        stage.Show(new SceneObject("Bar", sprite).At(1, 0).Scaled(2));

        // The bounds start as 0 to 2 by -1 to 1 in the world. The amounts are local, so the scale
        // doubles them: the left edge moves by -2 and the top by 1.
        sprite.ReshapeBounds(new Vector2(-1, 0), new Vector2(0, 0.5f));

        Near(new Vector2(-2, -1), sprite.WorldBounds.Min);
        Near(new Vector2(2, 2), sprite.WorldBounds.Max);
    }

    [Fact]
    public void A_wrapped_value_is_redrawn_only_when_it_changes()
    {
        var text = new SpriteText();
        var coins = new TextWrap<int>(text, 0);
        coins.SetCustomConverter(value => $"{value} coins");
        // Setting the same value draws nothing, so the new converter is not seen yet. setValue,
        // below, draws even an equal value and passes the converter by.
        coins.Value = 0;
        Assert.Equal("0", text.Text);
        coins.Value = 5;
        Assert.Equal("5 coins", text.Text);
        coins.setValue(5);
        Assert.Equal("5", text.Text);
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");

    static T Square<T>(Flip flip = Flip.None) where T : BaseSprite, new() =>
        new() { Collection = new SpriteCollection(SpriteDefinition.Of("square", new Texture(100, 100), new Rect(0, 0, 100, 100), flip)) };

    static SlicedSprite Tiled(Vector2 pixels, float border, Flip flip = Flip.None)
    {
        var sprite = Square<SlicedSprite>(flip);
        sprite.SetBorder(border, border, border, border);
        (sprite.IsTiled, sprite.anchor, sprite.dimensions) = (true, SpriteAnchor.LowerLeft, pixels);
        return sprite;
    }
}

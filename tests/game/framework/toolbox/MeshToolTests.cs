/*
 * Checks the band meshes that VTTool builds along a line, around a rectangle and around groups of
 * blocks. All of them store two vertices for each point of the path, one on either side of the
 * band, and the tests rely on that order when they pick vertices by index.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class MeshToolTests : IDisposable
{
    readonly LibraryApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The length is rounded before the scale is applied: 2.6 becomes 3 and gives 3 · 2 = 6, while
    /// 2.4 becomes 2 and gives 4. The fourth column is the y of the band's right edge; the left
    /// edge lies one width above it.
    /// </summary>
    [Theory]
    [InlineData(LineOffset.Centered, 3, -0.5f, 6)]
    [InlineData(LineOffset.Outer, 2.6f, 0, 6)]
    [InlineData(LineOffset.Inner, 2.4f, -1, 4)]
    public void A_band_lies_beside_its_line_and_its_texture_ends_on_a_whole_unit(LineOffset offset, float length, float right, float u)
    {
        var mesh = VTTool.CreateLineMesh([Vector3.Zero, new(length, 0, 0)], 1, uvScale: 2, flipY: false, closed: false, offset);

        Assert.Equal([new(0, right, 0), new(0, right + 1, 0), new(length, right, 0), new(length, right + 1, 0)], mesh.Vertices);
        Assert.Equal([new(0, 0), new(0, 1), new(u, 0), new(u, 1)], mesh.Uvs);
        Assert.Equal([0, 3, 2, 0, 1, 3], mesh.Indices);
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(1, true, 0)]
    [InlineData(2, false, 6)]
    public void Too_few_points_or_points_in_one_place_give_a_harmless_mesh(int count, bool asserted, int indices)
    {
        var mesh = VTTool.CreateLineMesh(new Vector3[count], 1, 1, flipY: false, closed: true, LineOffset.Centered);

        // Points in one place have no direction between them. Comparing with zero vectors also
        // rules out NaN, which a division by their distance would bring in.
        Assert.Equal(new Vector3[2 * count], mesh.Vertices);
        Assert.All(mesh.Uvs, uv => Assert.Equal(0, uv.X));
        Assert.Equal((asserted, indices), (app.Asserted($"pos lenth fail : {count}"), mesh.Indices.Length));
    }

    [Fact]
    public void An_outer_frame_has_three_points_to_a_corner_and_stays_outside()
    {
        var mesh = VTTool.CreateBoundMeshFromRect(new Rect(0, 0, 4, 2), 0.25f, radius: 0.5f, 1, LineOffset.Outer);

        Assert.Equal(2 * 15, mesh.Vertices.Length);
        // Even vertices lie on the rectangle's own line. The middle one sits at 0.3 of the radius,
        // 0.15 here, close to the 0.293 of a true arc.
        Assert.Equal([new(0.5f, 0, 0), new(0.15f, 0.15f, 0), new(0, 0.5f, 0)], new[] { 0, 2, 4 }.Select(index => mesh.Vertices[index]));
        // A band of 0.25 on both sides can widen the 4 units to 4.5 at most.
        Assert.InRange(mesh.Bounds.Width, 4.45f, 4.5f);
    }

    /// <summary>
    /// Blocks that touch diagonally count as one shape, but the two gaps that touch diagonally in
    /// the last picture stay two holes. A gap open to the outside is no hole.
    /// </summary>
    [Theory]
    [InlineData("#", 1, 0)]
    [InlineData(".# #.", 1, 0)]
    [InlineData("#.#", 2, 0)]
    [InlineData("#.# ###", 1, 0)]
    [InlineData("### #.# ###", 1, 1)]
    [InlineData("#### ##.# #.## ####", 1, 2)]
    public void Each_shape_gets_a_band_and_each_enclosed_hole_a_flipped_one(string picture, int shapes, int holes)
    {
        var blocks = Blocks.Of(picture);
        var mesh = VTTool.CreateBoundMeshFromBlocks(blocks, 2, 0, round: 0.2f, 0.1f, 1, LineOffset.Outer, LineOffset.Inner);
        // A band starts where u is 0, so this finds one vertex for each band. Its v is 0 on a
        // normal band and 1 on a flipped one, with the shapes listed before the holes.
        var starts = mesh.Uvs.Where((uv, index) => index % 2 == 0 && uv.X == 0).Select(uv => uv.Y);

        Assert.Equal([.. Enumerable.Repeat(0f, shapes), .. Enumerable.Repeat(1f, holes)], starts);
        Assert.Equal(new Vector2(-1, -1), mesh.Bounds.Min);
        Assert.Equal(mesh.Vertices.Length, mesh.Indices.Distinct().Count());
    }
}

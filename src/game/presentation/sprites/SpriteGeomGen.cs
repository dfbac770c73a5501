/*
 * Counts, indexes and fills the quads of a nine-part sprite whose edges and middle repeat. A
 * caller first asks GetTileSlicedSpriteGeomDesc for the array sizes, then fills the arrays with
 * SetTileSlicedSpriteIndices and SetTileSlicedSpriteGeom, passing the same sprite, dimensions and
 * borders each time. TileCounts gives the tile numbers to both the counting and the filling, so
 * the quads counted and the quads written agree. Nothing is kept between calls.
 */
namespace Tarvine.Game;

/// <summary>The mesh of a sliced sprite whose edges and middle repeat. Dimensions are pixels, borders fractions of the picture.</summary>
public static class SpriteGeomGen
{
    const float RoundingSlack = 1e-4f;

    /// <summary>The column and row of each region, in the order of the mesh: corners, edges, middle.</summary>
    static readonly (int Column, int Row)[] regions = [(0, 0), (2, 0), (0, 2), (2, 2), (1, 0), (1, 2), (0, 1), (2, 1), (1, 1)];

    public static void GetTileSlicedSpriteGeomDesc(
        out int numVertices, out int numIndices, SpriteDefinition spriteDef, Vector2 dimensions,
        Vector2 borderBottomLeft, Vector2 borderTopRight)
    {
        // A tile cut short still takes a whole quad, and the 2 adds the border columns and rows:
        // 2.5 by 1 tiles give (3 + 2) * (1 + 2) = 15 quads, so 60 vertices and 90 indices.
        var tiles = Ceiling(TileCounts(spriteDef, dimensions, borderBottomLeft + borderTopRight));
        var quads = ((int)tiles.X + 2) * ((int)tiles.Y + 2);
        (numVertices, numIndices) = (4 * quads, 6 * quads);
    }

    public static void SetTileSlicedSpriteIndices(
        int[] indices, int offset, int vStart, SpriteDefinition spriteDef, Vector2 dimensions,
        Vector2 borderBottomLeft, Vector2 borderTopRight)
    {
        GetTileSlicedSpriteGeomDesc(out _, out var count, spriteDef, dimensions, borderBottomLeft, borderTopRight);
        // Each quad repeats the sprite's own first six indices, moved on by four vertices: i = 13
        // gives vStart + 8 + indices[1].
        for (var i = 0; i < count; i++) indices[offset + i] = vStart + 4 * (i / 6) + spriteDef.indices[i % 6];
    }

    public static void SetTileSlicedSpriteGeom(
        Vector3[] pos, Vector2[] uv, int offset, out Vector3 boundsCenter, out Vector3 boundsExtents, SpriteDefinition spriteDef,
        Vector3 scale, Vector2 dimensions, Vector2 borderBottomLeft, Vector2 borderTopRight, SpriteAnchor anchor,
        float colliderOffsetZ, float colliderExtentZ, bool isFit)
    {
        var (low, high) = (borderBottomLeft * spriteDef.untrimmedSize, borderTopRight * spriteDef.untrimmedSize);
        // Kept above zero because the cuts divide by it.
        var own = Vector2.Max((spriteDef.positions[3] - spriteDef.positions[0]).XY(), new Vector2(RoundingSlack));
        var tiles = TileCounts(spriteDef, dimensions, borderBottomLeft + borderTopRight);
        if (isFit) tiles = Ceiling(tiles);

        // With own 10 wide and borders of 2 each, 2.5 tiles rounded up to 3 widen the area to 4 +
        // 3 * 6 = 22.
        var area = anchor.Place(isFit ? low + high + tiles * (own - low - high) : spriteDef.texelSize * dimensions);
        boundsCenter = (area.Center * scale.XY()).WithZ(colliderOffsetZ);
        boundsExtents = (area.Size / 2 * scale.XY()).WithZ(colliderExtentZ);

        Vector2[] places = [area.Min, area.Min + low, area.Max - high, area.Max];
        Vector2[] cuts = [Vector2.Zero, low / own, Vector2.One - high / own, Vector2.One];
        foreach (var (column, row) in regions)
        {
            var count = new Vector2(column == 1 ? tiles.X : 1, row == 1 ? tiles.Y : 1);
            Vector2[] texture =
                [.. Cell(cuts, column, row).Select(cut => Within(spriteDef.uvs[0], spriteDef.uvs[3], cut, spriteDef.IsFlipped))];
            offset = FillTileSlicedSpriteRect(offset, pos, Cell(places, column, row), count, scale, uv, texture, spriteDef.IsFlipped);
        }
    }

    /// <summary>Writes the tiles of one region, the last of a row or column cut short, and answers the next free vertex.</summary>
    /// <param name="size">How many tiles fit each way.</param>
    public static int FillTileSlicedSpriteRect(
        int vertAndUv, Vector3[] oPos, Vector2[] iPos, Vector2 size, Vector3 scale, Vector2[] oUv, Vector2[] iUv, bool isFlipped)
    {
        for (var tile = Vector2.Zero; tile.Y < size.Y; tile.Y++)
        {
            for (tile.X = 0; tile.X < size.X; tile.X++)
            {
                // For 2.5 tiles the third has 0.5 left, so only half its texture is used, while
                // its right edge at 3 / 2.5 is clamped to 1, the region's end.
                DrawTileSlicedSpriteUv(vertAndUv, oUv, iUv, size - tile, isFlipped);
                foreach (var corner in Quad.Corners) oPos[vertAndUv++] = Within(iPos[0], iPos[1], (tile + corner) / size).WithZ() * scale;
            }
        }
        return vertAndUv;
    }

    /// <param name="uvSize">How much of the tile shows; more than 1 is all of it.</param>
    public static void DrawTileSlicedSpriteUv(int vertAndUv, Vector2[] oUv, Vector2[] iUv, Vector2 uvSize, bool isFlipped)
    {
        foreach (var corner in Quad.Corners) oUv[vertAndUv++] = Within(iUv[0], iUv[1], corner * uvSize, isFlipped);
    }

    static Vector2 TileCounts(SpriteDefinition sprite, Vector2 dimensions, Vector2 borders)
    {
        var (room, tile) = (dimensions - borders * sprite.PixelSize, (Vector2.One - borders) * sprite.PixelSize);
        return new Vector2(Count(room.X, tile.X), Count(room.Y, tile.Y));

        // Borders that leave nothing to repeat get their seam stretched over the room.
        static float Count(float room, float tile)
        {
            // The negated test also gives 0 tiles for NaN.
            if (!(room > RoundingSlack)) return 0;
            // The cap bounds the mesh size; since positions are divided by the count, capped tiles
            // stretch to fill the room.
            var count = tile > RoundingSlack ? Math.Min(room / tile, TiledSprite.MostTiles) : 1;
            // Snaps a count such as 3.00004 to 3, which would otherwise round up to a fourth tile
            // almost without width.
            return Math.Abs(count - MathF.Round(count)) < RoundingSlack ? MathF.Round(count) : count;
        }
    }

    static Vector2 Ceiling(Vector2 v) => Vector2.Round(v, MidpointRounding.ToPositiveInfinity);

    static Vector2[] Cell(Vector2[] lines, int column, int row) =>
        [new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y)];

    /// <summary>
    /// Swapping the fractions lets x run along the texture's y, for a picture that lies turned in
    /// its atlas.
    /// </summary>
    static Vector2 Within(Vector2 min, Vector2 max, Vector2 fractions, bool transposed = false) =>
        Vector2.Lerp(min, max, Vector2.Clamp(transposed ? new Vector2(fractions.Y, fractions.X) : fractions, Vector2.Zero, Vector2.One));
}

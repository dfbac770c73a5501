namespace Tarvine.Engine.UI;

/// <summary>The grid of four by four vertices under a stretched sprite, row by row from the lower left.</summary>
public static class NineSlice
{
    const int Side = 4, MiddleCell = 5;

    /// <summary>The grid's points as fractions of the whole. Borders that would overlap shrink until they meet.</summary>
    /// <param name="low">The left and the bottom border.</param>
    /// <param name="high">The right and the top border.</param>
    /// <param name="whole">The length of each side, in the borders' measure.</param>
    public static IEnumerable<Vector2> Grid(Vector2 low, Vector2 high, Vector2 whole)
    {
        whole = Vector2.Max(Vector2.Max(Vector2.Abs(whole), low + high), new Vector2(1e-6f));
        Vector2[] lines = [Vector2.Zero, low / whole, Vector2.One - high / whole, Vector2.One];
        return Enumerable.Range(0, Side * Side).Select(k => new Vector2(lines[k % Side].X, lines[k / Side].Y));
    }

    public static int[] Indices(bool borderOnly = false) =>
    [
        .. Enumerable.Range(0, 9).Select(cell => cell % 3 + cell / 3 * Side)
            .Where(corner => !borderOnly || corner != MiddleCell)
            .SelectMany(corner => (int[])[corner, corner + Side, corner + Side + 1, corner, corner + Side + 1, corner + 1]),
    ];
}

namespace Tarvine.Game.VTCommon;

// Outlines of regions, by marching squares. Corner (x, y) is the upper right corner of cell (x, y).
public static partial class VTTool
{
    static readonly Point Up = new(0, 1), Right = new(1, 0), Down = new(0, -1), Left = new(-1, 0);

    /// <summary>Which of the four cells around a corner hold <paramref name="v"/>: a bit each, counter-clockwise from lower left.</summary>
    public static int MarchingSquareVal(byte[,] grid, int x, int y, byte v) =>
        (Grid(grid, x, y) == v ? 1 : 0)
        | (Grid(grid, x + 1, y) == v ? 2 : 0)
        | (Grid(grid, x + 1, y + 1) == v ? 4 : 0)
        | (Grid(grid, x, y + 1) == v ? 8 : 0);

    /// <summary>The corners around a region, counter-clockwise and ending where they began; null when there is no such region.</summary>
    public static Point[]? CreateEdgePointsForLabel(byte[,] labels, int labelIndex)
    {
        var label = (byte)labelIndex;
        var first = FindFirstOccurance(labels, label);
        if (first.X < 0) return null;

        var start = first - new Point(1, 1);
        var window = MarchingSquareVal(labels, start.X, start.Y, label);
        if (window is 0 or 15)
        {
            Log.Error($"CreateBoundMeshFromBlocks initialVal({window}) is out of range {start}");
            return null;
        }

        List<Point> corners = [start];
        var (corner, move) = (start, Point.Empty);
        do
        {
            window = MarchingSquareVal(labels, corner.X, corner.Y, label);
            if (window is 0 or 15)
            {
                Log.Error($"CreateBoundMeshFromBlocks MarchingSquareVal for {corner} is {window}");
                return null;
            }

            move = NextMove(window, move);
            corner.Set(corner.X + move.X, corner.Y + move.Y);
            corners.Add(corner);
        }
        while (corner != start);
        return [.. corners];
    }

    static Point NextMove(int window, Point previous) => window switch
    {
        1 or 3 or 7 => Left,
        2 or 6 or 14 => Down,
        4 or 12 or 13 => Right,
        8 or 9 or 11 => Up,

        // Two cells that touch only at this corner: the walk crosses over, so that both lie within one outline.
        5 => previous == Up ? Right : Left,
        _ => previous == Left ? Up : Down,
    };
}

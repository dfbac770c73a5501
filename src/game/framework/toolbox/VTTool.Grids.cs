using System.Text;

namespace Tarvine.Game.VTCommon;

// Byte grids, indexed [x, y] with y growing upward, and their connected regions.
public static partial class VTTool
{
    /// <summary>A grid with <paramref name="posVal"/> at each block and <paramref name="negVal"/> elsewhere.</summary>
    public static byte[,] CreateBitMapFromBlocks(IEnumerable<Point> blocks, byte posVal, byte negVal, int xmax, int ymax)
    {
        var grid = new byte[xmax, ymax];
        foreach (var cell in CellsFromTop(xmax, ymax)) grid[cell.X, cell.Y] = negVal;
        foreach (var block in blocks) grid[block.X, block.Y] = posVal;
        return grid;
    }

    /// <summary>
    /// Gives each connected region of non-zero cells one label in <paramref name="labels"/>, which must be all zeros,
    /// and answers the largest. Not every number below it need be in use.
    /// </summary>
    /// <exception cref="ArgumentException">The grid needs more than 255 labels on the way.</exception>
    public static int ConnectedComponentLabeling(byte[,] data, byte[,] labels, int xmax, int ymax, bool use8Way)
    {
        // Each provisional label points to a smaller one of its region, or to itself.
        List<byte> parents = [0];
        foreach (var cell in CellsFromTop(xmax, ymax).Where(cell => Grid(data, cell) != 0))
        {
            var neighbours = use8Way ? Get5Neighbors(labels, cell) : Get3Neighbors(labels, cell);
            if (neighbours.Count == 0)
            {
                if (parents.Count > byte.MaxValue) throw new ArgumentException("The grid needs more than 255 labels.", nameof(data));
                parents.Add(labels[cell.X, cell.Y] = (byte)parents.Count);
                continue;
            }

            var smallest = labels[cell.X, cell.Y] = neighbours.Min(Root);
            foreach (var neighbour in neighbours) parents[Root(neighbour)] = smallest;
        }

        var largest = 0;
        foreach (var cell in CellsFromTop(xmax, ymax))
        {
            labels[cell.X, cell.Y] = Root(labels[cell.X, cell.Y]);
            largest = Math.Max(largest, labels[cell.X, cell.Y]);
        }
        return largest;

        byte Root(byte label) => parents[label] == label ? label : Root(parents[label]);
    }

    /// <summary>The labels to the left of a cell and in the three cells above it.</summary>
    public static HashSet<byte> Get5Neighbors(byte[,] labels, Point cur) => LabelsAround(labels, cur, (-1, 0), (-1, 1), (0, 1), (1, 1));

    /// <summary>The labels to the left of a cell and straight above it.</summary>
    public static HashSet<byte> Get3Neighbors(byte[,] labels, Point cur) => LabelsAround(labels, cur, (-1, 0), (0, 1));

    /// <summary>The value of a cell; 0 outside the grid.</summary>
    public static byte Grid(byte[,] grid, Point p) => Grid(grid, p.X, p.Y);

    /// <inheritdoc cref="Grid(byte[,], Point)"/>
    public static byte Grid(byte[,] grid, int x, int y) =>
        x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : (byte)0;

    /// <summary>The leftmost of the lowest cells that hold <paramref name="val"/>, or (-1, -1).</summary>
    public static Point FindFirstOccurance(byte[,] grid, byte val)
    {
        for (var y = 0; y < grid.GetLength(1); y++)
            for (var x = 0; x < grid.GetLength(0); x++)
                if (grid[x, y] == val) return new Point(x, y);
        return new Point(-1, -1);
    }

    /// <summary>Writes a grid to the log, top row first.</summary>
    public static void Print(byte[,] grid)
    {
        var text = new StringBuilder();
        for (var y = grid.GetLength(1) - 1; y >= 0; y--)
        {
            for (var x = 0; x < grid.GetLength(0); x++) text.Append(grid[x, y]);
            text.Append('\n');
        }
        Log.Info(text.ToString());
    }

    static HashSet<byte> LabelsAround(byte[,] labels, Point cell, params (int X, int Y)[] offsets) =>
        [.. offsets.Select(offset => Grid(labels, cell.X + offset.X, cell.Y + offset.Y)).Where(label => label != 0)];

    static IEnumerable<Point> CellsFromTop(int width, int height)
    {
        for (var y = height - 1; y >= 0; y--)
            for (var x = 0; x < width; x++)
                yield return new Point(x, y);
    }
}

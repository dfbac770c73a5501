using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

/// <summary>Blocks from a picture: rows from the top with a blank between them, and a # for each block.</summary>
static class Blocks
{
    public static Point[] Of(string picture) =>
    [
        .. from row in Enumerable.Reverse(picture.Split(' ')).Index()
           from cell in row.Item.Index()
           where cell.Item == '#'
           select new Point(cell.Index, row.Index),
    ];

    public static byte[,] Grid(string picture) =>
        VTTool.CreateBitMapFromBlocks(Of(picture), 1, 0, picture.Split(' ')[0].Length, picture.Split(' ').Length);
}

/*
 * Tests the labelling of connected cells in a byte grid and the tracing of a contour around one
 * label. Small pictures pin down exact labels and corners, and random grids are compared with a
 * plain flood fill. Label allocates the output grid that the labelling fills and returns it with
 * the greatest label.
 */
using CsCheck;
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class GridTests
{
    /// <summary>
    /// Labels are given from the top row down. In the third picture the two upper arms first get 1
    /// and 2, the row below joins them under 1, and the lone cell keeps 3. The result is thus the
    /// greatest label in use and not the number of regions.
    /// </summary>
    [Theory]
    [InlineData(".# #.", true, "01 10")]
    [InlineData(".# #.", false, "01 20")]
    [InlineData("#.# ### ... .#.", false, "101 111 000 030")]
    [InlineData("..", true, "00")]
    public void Regions_are_labelled_from_the_top(string picture, bool use8Way, string expected)
    {
        using var app = new HeadlessApp();
        var (labels, largest) = Label(Blocks.Grid(picture), use8Way);
        VTTool.Print(labels);

        Assert.Equal(expected.Replace(' ', '\n') + '\n', app.LogLines[^1].Message);
        Assert.Equal(expected.Max() - '0', largest);
    }

    [Fact]
    public void Two_cells_share_a_label_exactly_when_they_are_connected() =>
        Gen.Select(Gen.Byte[0, 1].Array2D[12, 12], Gen.Bool).Sample((data, use8Way) =>
        {
            var (labels, _) = Label(data, use8Way);
            var cells = from x in Enumerable.Range(0, 12) from y in Enumerable.Range(0, 12) where data[x, y] != 0 select new Point(x, y);
            foreach (var region in cells.GroupBy(cell => labels[cell.X, cell.Y]))
            {
                List<Point> flooded = [region.First()];
                // The list grows while it is walked, so the loop ends once no new neighbour turns
                // up. A diagonal neighbour is 1.41 away, which lies within 1.5 but not within 1.
                for (var i = 0; i < flooded.Count; i++)
                    flooded.AddRange([.. cells.Where(cell => cell.DistanceTo(flooded[i]) <= (use8Way ? 1.5f : 1)).Except(flooded)]);
                Assert.Equal(flooded.ToHashSet(), region.ToHashSet());
            }
        }, iter: 100);

    [Fact]
    public void A_grid_that_needs_more_than_255_labels_is_refused()
    {
        // Every block stands alone in a single row and needs its own label; a byte has 255 of them
        // beside the 0 of the background.
        static byte[,] Islands(int count) => Blocks.Grid(string.Concat(Enumerable.Repeat("#.", count)));

        Assert.Equal(255, Label(Islands(255), true).Largest);
        Assert.Throws<ArgumentException>(() => Label(Islands(256), true));
    }

    /// <summary>
    /// The cell at 0,0 has its corners from -1,-1 to 0,0, and the last corner repeats the first to
    /// close the path. Cells that touch only diagonally share one contour, which passes their
    /// common corner 0,0 twice. A label that is not in the grid gives no corners.
    /// </summary>
    [Theory]
    [InlineData("#", "[-1,-1][0,-1][0,0][-1,0][-1,-1]")]
    [InlineData(".# #.", "[-1,-1][0,-1][0,0][1,0][1,1][0,1][0,0][-1,0][-1,-1]")]
    [InlineData("#. .#", "[0,-1][1,-1][1,0][0,0][0,1][-1,1][-1,0][0,0][0,-1]")]
    [InlineData(".", "")]
    public void A_contour_runs_counter_clockwise_and_through_diagonal_contacts(string picture, string corners) =>
        Assert.Equal(corners, string.Concat(VTTool.CreateEdgePointsForLabel(Blocks.Grid(picture), 1) ?? []));

    static (byte[,] Labels, int Largest) Label(byte[,] data, bool use8Way)
    {
        var labels = new byte[data.GetLength(0), data.GetLength(1)];
        return (labels, VTTool.ConnectedComponentLabeling(data, labels, data.GetLength(0), data.GetLength(1), use8Way));
    }
}

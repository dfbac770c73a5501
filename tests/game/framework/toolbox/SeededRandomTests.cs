/*
 * Pins the shared seed to a known sequence and checks the visiting of indices in random order.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class SeededRandomTests
{
    [Fact]
    public void The_seed_steps_once_for_each_number_and_not_for_an_empty_range()
    {
        using var app = new HeadlessApp();
        VTTool.Seed = 0;

        // The tuple is evaluated from left to right, so the seed is read after the empty range and
        // still shows the single step from 0 to 2531011.
        Assert.Equal((38, 5, 2531011, 19), (VTTool.Rand(0, 100), VTTool.Rand(5, 5), VTTool.Seed, VTTool.Rand(0, 100)));
    }

    [Theory]
    [InlineData(99, 5)]
    [InlineData(2, 2)]
    public void Each_index_is_visited_at_most_once_until_the_action_has_had_enough(int enough, int visits)
    {
        using var app = new HeadlessApp();
        HashSet<int> left = [3, 4, 5, 6, 7];
        VTTool.ExecuteForEachRandomIndex(3, 7, index =>
        {
            Assert.True(left.Remove(index));
            // Returning false stops the visits; 99 is never reached, so all five indices come up.
            return 5 - left.Count < enough;
        });

        Assert.Equal(visits, 5 - left.Count);
    }
}

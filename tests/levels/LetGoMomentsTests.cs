/*
 * Checks how long LetGoMoments.RoundOf takes to bring the moving pieces back together, or that it
 * finds no such time.
 */
namespace Tarvine.Tests;

public sealed class LetGoMomentsTests
{
    /// <summary>
    /// A piece's round is twice its way and its rest: 2 × (1.7872 + 1.2) = 5.9744. Rounds of 4.8, 6
    /// and 7.2 meet at 72, after 15, 12 and 10 turns.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.7872f }, new[] { 1.2f }, 5.9744f)]
    [InlineData(new[] { 1.3122f, 1.3122f }, new[] { 1.3f, 1.3f }, 5.2244f)]
    [InlineData(new[] { 1, 1.3f, 1.6f }, new[] { 1.4f, 1.7f, 2 }, 72f)]
    [InlineData(new[] { 1, 1.3f, 1.6f }, new[] { 1.4569f, 1.5889f, 1.7785f }, null)]
    [InlineData(new float[0], new float[0], null)]
    public void The_moving_pieces_come_round_together_after_a_whole_number_of_rounds_of_each(float[] seconds, float[] rests, float? round)
    {
        var level = new LevelData();
        level.listObstacleData.AddRange(seconds.Zip(rests, (way, rest) => new ObstacleData { isMoving = true, movingTime = way, midStopTime = rest }));

        Assert.Equal(round, LetGoMoments.RoundOf(level) is { } found ? MathF.Round(found, 4) : null);
    }
}

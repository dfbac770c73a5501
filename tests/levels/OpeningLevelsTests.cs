/*
 * Plays the opening levels with their stored solutions, and checks that an attempt does not depend
 * on those before it.
 */
namespace Tarvine.Tests;

public sealed class OpeningLevelsTests
{
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, OpeningLevels.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hinted_stroke_takes_three_stars_and_forgives_a_shaky_hand_and_a_dab_does_not_win(int level)
    {
        using var game = new LevelDriver { Quick = true };
        var stroke = Solution.Of(level).Stroke;
        // Seeded with the level's number, so that a failing shaky stroke comes again on the next
        // run.
        var dice = new Random(level);

        if (FingerGuide.Knows(level)) Assert.Equal(FingerGuide.PathOf(level), stroke);
        Assert.True(game.Play(level, stroke).IsPerfect);
        Assert.All(Enumerable.Range(0, 8), _ => Assert.True(game.Play(level, stroke, Hand.Shaky(dice)).IsWon));
        // A stroke only 0.1 units long.
        Assert.False(game.Play(level, [new(8.5f, 3), new(8.6f, 3)]).IsWon);
    }

    [Fact]
    public void An_attempt_runs_the_same_whatever_was_played_before_it_and_in_a_search()
    {
        using var game = new LevelDriver();
        var first = game.Play(12, Solution.Of(12).Stroke);
        game.Play(10, Solution.Of(10).Stroke, seconds: 2.5f);
        // Turned on only now, so the last play is compared with one at the ordinary setting.
        game.Quick = true;

        Assert.Equal(first.SeedPath, game.Play(12, Solution.Of(12).Stroke).SeedPath);
    }
}

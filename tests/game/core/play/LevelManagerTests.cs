/*
 * Checks how a solved level is written to the preferences: the list of solved levels, the highest
 * one and the best star count, each read back through the app's own stores.
 */
namespace Tarvine.Tests;

public class LevelManagerTests
{
    [Theory]
    [InlineData("", 0, 7, "7", 7)]
    [InlineData("", 30, 2, "2", 30)]
    [InlineData("1;2;4", 4, 3, "1;2;3;4", 4)]
    [InlineData("1;2", 2, 2, "1;2", 2)]
    [InlineData("1;x;2", 2, 3, "1;2;3", 3)]
    [InlineData("1;2", 2, 10003, "1;2", 2)]
    public void Solving_a_level_lists_it_once_and_never_lowers_the_highest(
        string list, int highest, int level, string newList, int newHighest)
    {
        using var app = new HeadlessApp();
        Prefs.SetString("LevelsSolved", list);
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, highest);

        // An unreadable entry such as x is dropped on rewriting, level 2 leaves a highest of 30
        // alone, and 10003 changes nothing at all.
        LevelManager.MarkLevelAsSolved(level);

        Assert.Equal((newList, newHighest), (Prefs.GetString("LevelsSolved"), Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL)));
    }

    [Fact]
    public void A_level_keeps_its_best_star_count()
    {
        using var app = new HeadlessApp();
        // The rounds share one app, so the single star of the last one meets a record of 3 and
        // must not lower it.
        foreach (var (stars, record) in new[] { (2, 2), (3, 3), (1, 3) })
        {
            GameManager.starCount = stars;
            LevelManager.MarkLevelAsSolved(5);
            Assert.Equal(record, LevelManager.StarRecordOf(5));
        }
    }
}

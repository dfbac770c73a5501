/*
 * Checks the daily missions from two sides: the random roll is sampled many times and its observed
 * ranges are compared with a table, and the mission button on the main screen is watched while the
 * stored record and the clock change. The second test reads and writes the saved record that the
 * game itself uses, so its steps build on each other and cannot be reordered.
 */
namespace Tarvine.Tests;

public sealed class DailyMissionManagerTests
{
    static DailyMissionData Stored => DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA)!;

    [Theory]
    [InlineData(0, "0:1-8", 15, 20)]
    [InlineData(50, "0:1-8", 65, 70)]
    [InlineData(51, "0:8-13 1:2-4 2:1-3", 66, 76)]
    [InlineData(120, "0:8-13 1:2-4 2:1-3", 135, 145)]
    [InlineData(121, "0:14-49 1:2-4 2:2-5", 136, 146)]
    [InlineData(339, "0:14-49 1:2-4 2:2-5", 354, 364)]
    [InlineData(340, "0:14-49 1:2-4 2:2-5", 365, 365)]
    [InlineData(365, "0:14-49 1:2-4 2:2-5", -1, -1)]
    public void Missions_suit_how_far_the_player_has_come(int solved, string itemsByType, int nearestLevel, int farthestLevel)
    {
        using var app = new HeadlessApp();

        // The asserts demand exact minima and maxima, so the sample must be large enough for both
        // ends of each range to turn up.
        var days = Enumerable.Range(0, 2000).Select(_ => MissionRoll.For(solved)).ToList();

        var items = days.GroupBy(day => day.secondMissionType, day => day.secondMissionTargetNum).OrderBy(type => type.Key);
        Assert.Equal(itemsByType, string.Join(' ', items.Select(type => $"{type.Key}:{type.Min()}-{type.Max()}")));
        Assert.Equal((nearestLevel, farthestLevel), (days.Min(day => day.thirdMissionLevelNum), days.Max(day => day.thirdMissionLevelNum)));
        // With 365 solved the table expects level -1, and the third mission must then count as
        // complete from the start.
        Assert.All(days, day => Assert.Equal(solved == 365, day.isThirdMissionComplete));
        Assert.Equal([100, 110, 120, 130, 140, 150], days.Select(day => day.reward).Distinct().Order());
    }

    [Fact]
    public void The_box_follows_the_record_and_the_calendar()
    {
        using var game = new HomeDriver();
        // The extra half second leaves room for the step that follows, so the countdown still
        // reads 30 whole seconds.
        game.Clock.Advance(Time.Now.Date.AddDays(1).AddSeconds(-30.5) - Time.Now);
        game.Step();
        Assert.Equal("00:00:30", game.TextOf("MissionBtn"));

        var missions = Stored;
        RewardWalks.AllDone(missions);
        DataSaver.saveData(missions, ReferenceBook.DAILY_MISSION_DATA);
        game.Step();
        Assert.Equal("Touch Me!", game.TextOf("MissionBtn"));

        Assert.Equal((true, true), Visit(after: TimeSpan.Zero));
        Assert.Equal((false, true), Visit(after: TimeSpan.FromDays(-1)));
        // A clock set back a day keeps the finished record but withholds the box; 25 hours forward
        // gives a box and a record that is open again.
        Assert.Equal((true, false), Visit(after: TimeSpan.FromHours(25)));

        (bool HasBox, bool IsAllComplete) Visit(TimeSpan after)
        {
            game.Relaunch(after);
            game.ReachMainScreen();
            return (game.CanClick("MissionBtn"), Stored.IsAllComplete);
        }
    }
}

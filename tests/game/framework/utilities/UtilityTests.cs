/*
 * Tests small helpers: relative time texts, week starts, daily rewards, the gradual start of
 * features, a seeded random sequence and directions between points. The tests that depend on time
 * start an app and move its clock, while the pure calculations are called directly. Reward and
 * feature state lives in the app's storage between calls, so the order of asking, marking and
 * advancing is part of each case.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class UtilityTests
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>
    /// The rows sit at the limits between units, and parts of a unit are cut off: 59 days are 1.97
    /// months of 30 days and read as one. From 360 days on the text speaks of a year, though 365
    /// have not passed.
    /// </summary>
    [Theory]
    [InlineData(0, "Right Now!", "Right Now!")]
    [InlineData(1, "One Second Ago", "in one second")]
    [InlineData(30, "30 Seconds Ago", "in 30 seconds")]
    [InlineData(90, "A Minute Ago", "In A Minute")]
    [InlineData(45 * Minute - 1, "44 Minutes Ago", "In 44 Minutes")]
    [InlineData(45 * Minute, "An Hour Ago", "In An Hour")]
    [InlineData(5 * Hour, "5 Hours Ago", "In 5 Hours")]
    [InlineData(Day, "Yesterday", "Tomorrow")]
    [InlineData(10 * Day, "10 Days Ago", "In 10 Days")]
    [InlineData(59 * Day, "One Month Ago", "In One Month")]
    [InlineData(359 * Day, "11 Months Ago", "In 11 Months")]
    [InlineData(360 * Day, "One Year Ago", "In One Year")]
    [InlineData(730 * Day, "2 Years Ago", "In 2 Years")]
    public void Friendly_texts(int seconds, string past, string future)
    {
        using var app = new HeadlessApp();

        Assert.Equal(past, DateTimeHelper.GetFriendlyRelativeTime(Time.UtcNow.AddSeconds(-seconds)));
        Assert.Equal(future, DateTimeHelper.GetFriendlyRelativeTime(Time.UtcNow.AddSeconds(seconds)));
    }

    /// <summary>
    /// A positive span lies in the past and a negative one in the future. Unlike minutes, days are
    /// cut and not rounded: 47 hours are 1.96 days and read as 1 Day.
    /// </summary>
    [Theory]
    [InlineData(44, "Seconds")]
    [InlineData(45, "1 Min")]
    [InlineData(150, "2 Min")] // halves go to the even number
    [InlineData(210, "4 Min")]
    [InlineData(-Hour, "1 Hr from Now")]
    [InlineData(-2 * Hour, "2 Hrs from Now")]
    [InlineData(47 * Hour, "1 Day")]
    [InlineData(71 * Hour, "2 Days")]
    [InlineData(30 * Day, "a Month")]
    [InlineData(364 * Day, "12 Months")]
    [InlineData(365 * Day, "a Year")]
    [InlineData(730 * Day, "2 Years")]
    public void Short_texts(int seconds, string text) => Assert.Equal(text, DateTimeHelper.ToRelativeDate(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// 11 March 2026 is a Wednesday, so that start gives the same day at midnight, and Thursday
    /// goes back the full six days.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Wednesday, 11)]
    [InlineData(DayOfWeek.Monday, 9)]
    [InlineData(DayOfWeek.Thursday, 5)]
    public void A_week_starts_at_midnight_on_or_before_the_date(DayOfWeek first, int day) =>
        Assert.Equal(new DateTime(2026, 3, day), DateTimeHelper.StartOfWeek(new DateTime(2026, 3, 11, 15, 0, 0), first));

    /// <summary>
    /// By the calendar, the gaps 0, 1, 1, 3 add up to 5 days since the first reward, which makes
    /// day 6; after day 7 the answer is -1, or day 1 again with repeating on. The progressive kind
    /// ignores gaps and moves one day for each reward taken.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { 0, 1, 1, 3, 1, 1 }, new[] { 1, 2, 3, 6, 7, -1 })]
    [InlineData(false, true, new[] { 0, 6, 1, 1 }, new[] { 1, 7, 1, 2 })]
    [InlineData(true, false, new[] { 0, 3, 9, 1, 1, 1, 1, 1 }, new[] { 1, 2, 3, 4, 5, 6, 7, -1 })]
    public void Reward_days_follow_the_calendar_or_each_other(bool progressive, bool repeat, int[] daysAway, int[] rewardDays)
    {
        using var app = new LibraryApp();
        (DailyReward.isProgressive, DailyReward.isRepeatDailyReward) = (progressive, repeat);

        foreach (var (away, day) in daysAway.Zip(rewardDays))
        {
            // The extra minute puts each visit slightly past a whole number of days.
            app.Clock.Advance(TimeSpan.FromDays(away, 0, 1));
            Assert.Equal(day, DailyReward.GetRewardDay());
            DailyReward.MarkTodayReward();
            Assert.False(DailyReward.IsRewardDay());
        }
    }

    /// <summary>
    /// From ten o'clock, 13 hours lead to 23:00 on the same day and 15 hours to 01:00 on the next.
    /// That is enough for DAY_1, while HOUR_24 waits for a full 24 hours.
    /// </summary>
    [Theory]
    [InlineData(DailyReward.TIME_TYPE.HOUR_24, 23, false)]
    [InlineData(DailyReward.TIME_TYPE.HOUR_24, 25, true)]
    [InlineData(DailyReward.TIME_TYPE.DAY_1, 13, false)]
    [InlineData(DailyReward.TIME_TYPE.DAY_1, 15, true)]
    public void A_reward_taken_at_ten_is_due_again_after_a_day_or_at_midnight(DailyReward.TIME_TYPE type, int hours, bool due)
    {
        using var app = new LibraryApp();
        DailyReward.timeType = type;
        DailyReward.MarkTodayReward();
        app.Clock.Advance(TimeSpan.FromHours(hours));

        Assert.Equal(due, DailyReward.IsRewardDay());
    }

    [Fact]
    public void A_feature_starts_at_once_on_a_new_installation_and_after_the_devices_delay_on_an_old_one()
    {
        using var app = new LibraryApp(("AdvertisingId", "abc"));
        // The advertising id fixes this device's place among 10, here 4, which is the delay in
        // days expected below.
        Assert.Equal(4, VTTool.GetUniqueIndex(10));
        Assert.True(IncrementalUpdate.IsActive("early", 10));

        app.Clock.Advance(TimeSpan.FromDays(1));
        foreach (var day in Enumerable.Range(0, 6))
        {
            // The delay counts from the first time the feature is asked for, so days 0 to 3 are
            // off and day 4 is on. The early feature stays on, since its start was settled on the
            // first day.
            Assert.Equal(day >= 4, IncrementalUpdate.IsActive("late", 10));
            Assert.True(IncrementalUpdate.IsActive("early", 10));
            app.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void A_feature_starts_on_the_UTC_day_of_its_start_even_where_the_local_date_is_ahead()
    {
        using var app = new LibraryApp();
        app.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(14), null, null);

        // The clock stands at 10:00 UTC, which is midnight of the next day in this zone. The
        // feature waits until UTC reaches that day too, 14 hours later.
        Assert.False(IncrementalUpdate.IsActive("feature", 10));
        app.Clock.Advance(TimeSpan.FromHours(14));
        Assert.True(IncrementalUpdate.IsActive("feature", 10));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("")]
    public void A_start_that_cannot_be_read_keeps_the_feature_off_and_is_kept(string stored)
    {
        // The text is stored before the feature is first asked for; an existing entry is not
        // replaced by a new start, even when it cannot be read.
        using var app = new LibraryApp(() => Prefs.SetString("feature", stored));

        Assert.False(IncrementalUpdate.IsActive("feature", 10));
        Assert.Equal(stored, Prefs.GetString("feature"));
        Assert.True(app.Logged("IncrementalUpdate.IsActive cannot read the start of feature"));
    }

    /// <summary>
    /// The third row differs from the second only in bit 40 and gives the same numbers, so that bit
    /// of the seed has no effect.
    /// </summary>
    [Theory]
    [InlineData(0, 38, 7719, 21238)]
    [InlineData(1, 41, 18467, 6334)]
    [InlineData(1 + (1L << 40), 41, 18467, 6334)]
    public void A_seed_gives_its_sequence(long seed, int first, int second, int third)
    {
        using var app = new HeadlessApp();
        var random = new MSRandom(seed);

        // The bounded calls take the remainder of the raw number: for seed 0, 7719 % 100 = 19 and
        // 10 + 21238 % 7 = 10.
        Assert.Equal((first, second % 100, 10 + third % 7), (random.Next(), random.Next(100), random.Next(10, 17)));
    }

    /// <summary>
    /// North is towards smaller y, so the way from 3,7 to 3,3 is N. Only the signs of the
    /// differences count: 0,9 gives NE though it is not on an exact diagonal.
    /// </summary>
    [Theory]
    [InlineData(3, 7, Point.CardinalDirection.N)]
    [InlineData(0, 9, Point.CardinalDirection.NE)]
    [InlineData(4, 2, Point.CardinalDirection.SW)]
    [InlineData(4, 3, Point.CardinalDirection.W)]
    [InlineData(3, 3, Point.CardinalDirection.None)]
    public void A_direction_leads_from_the_other_point_to_this_one(int x, int y, Point.CardinalDirection direction)
    {
        Assert.Equal(direction, new Point(3, 3).DirectionTo(new Point(x, y)));
        // Of these rows only 4,3 shares a side with 3,3; a diagonal neighbour and the point itself
        // are not adjacent.
        Assert.Equal(direction == Point.CardinalDirection.W, new Point(3, 3).Adjacent(new Point(x, y)));
    }
}

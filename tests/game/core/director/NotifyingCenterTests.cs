/*
 * Checks which local notifications are pending after a relaunch at a chosen hour and after calls
 * that register the watering reminder.
 */
namespace Tarvine.Tests;

public sealed class NotifyingCenterTests
{
    static IReadOnlyList<LocalNotifier.Notification> Pending => App.Service<LocalNotifier>().Pending;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(13, 0)]
    public void The_come_back_series_is_scheduled_once_and_skips_an_evening_that_has_passed(int hoursAfterTen, int tonight)
    {
        using var app = new FrameworkApp();
        // Runs start at ten, so 13 hours later is 23:00, past the evening note of about 22:00, and
        // five notes remain instead of six.
        app.Relaunch(TimeSpan.FromHours(hoursAfterTen));
        var today = Time.Now.Date;
        var series = Pending.ToArray();

        Assert.Equal([3, 7, 14, 21, 28], series[tonight..].Select(note => (note.Date - today).TotalDays));
        Assert.All(series[..tonight], note => Assert.InRange((note.Date - today.AddHours(22)).TotalMinutes, -14, 14));

        app.Relaunch(TimeSpan.FromDays(4));
        // After four days the note of day 3 is gone and the other four are unchanged, so nothing
        // was scheduled anew.
        Assert.Equal(series[^4..], Pending);
    }

    [Fact]
    public void Each_video_brings_the_reminder_to_water_forward()
    {
        using var app = new HeadlessApp(Phone.Install);

        NotifyingCenter.RegisterGrowingSeedAlarm(0);
        NotifyingCenter.RegisterGrowingSeedAlarm(2);
        Assert.Equal(Time.Now.AddHours(2), Assert.Single(Pending).Date);

        NotifyingCenter.RegisterGrowingSeedAlarm(3);
        Assert.Empty(Pending);
    }
}

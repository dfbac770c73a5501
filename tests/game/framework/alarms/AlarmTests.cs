namespace Tarvine.Tests;

public sealed class AlarmTests
{
    static IReadOnlyList<LocalNotifier.Notification> Pending => App.Service<LocalNotifier>().Pending;

    static string Scheduled => string.Join(' ', Pending.OrderBy(note => note.Index).Select(note => $"{note.Index}{note.Message}"));

    [Fact]
    public void Keys_replace_and_cancel_their_notifications_in_later_runs_and_indices_are_reused()
    {
        using var app = new HeadlessApp(Phone.Install);
        Register("A", "B", "C");

        app.Restart();
        Alarm.Unregister("B");
        Alarm.Unregister("never registered");
        Register("D", "A");

        Assert.Equal(("0A 1D 2C", 3), (Scheduled, Alarm.AlarmCount));
    }

    [Fact]
    public void A_key_from_before_everything_was_cancelled_cancels_nothing()
    {
        using var app = new HeadlessApp(Phone.Install);
        Register("A", "B");

        Alarm.AllUnregister();
        Register("C");
        Alarm.Unregister("A");

        Assert.Equal("0C", Scheduled);
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[null]")]
    public void Damaged_lists_count_as_empty(string stored)
    {
        using var app = new HeadlessApp(() =>
        {
            Prefs.SetString("Alarm", stored);
            DataFolder.Write("notifications.json", stored);
            Phone.Install();
        });
        Register("A");
        Assert.Equal("0A", Scheduled);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(13, 0)]
    public void The_come_back_series_is_scheduled_once_and_skips_an_evening_that_has_passed(int hoursAfterTen, int tonight)
    {
        using var app = new FrameworkApp();
        app.Relaunch(TimeSpan.FromHours(hoursAfterTen));
        var today = Time.Now.Date;
        var series = Pending.ToArray();

        Assert.Equal([3, 7, 14, 21, 28], series[tonight..].Select(note => (note.Date - today).TotalDays));
        Assert.All(series[..tonight], note => Assert.InRange((note.Date - today.AddHours(22)).TotalMinutes, -14, 14));

        app.Relaunch(TimeSpan.FromDays(4));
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

    static void Register(params string[] keys)
    {
        foreach (var key in keys)
            Alarm.Register(key, "Title", key, intervalHours: 1, isSoundEnabled: false);
    }
}

/*
 * Registers alarms under keys and reads back the pending notifications to see which index each key
 * holds, across restarts, a full cancellation and damaged storage.
 */
namespace Tarvine.Tests;

public sealed class AlarmTests
{
    static IReadOnlyList<LocalNotifier.Notification> Pending => App.Service<LocalNotifier>().Pending;

    /// <summary>
    /// Register passes the key as the message, so "0A 1D 2C" reads as index and key, in order of
    /// index.
    /// </summary>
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

        // B gives up index 1 and D takes it, while A is replaced at 0 rather than added.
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

        // C now holds index 0, which was A's, so cancelling by A's old index would have removed C.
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

    static void Register(params string[] keys)
    {
        foreach (var key in keys)
            Alarm.Register(key, "Title", key, intervalHours: 1, isSoundEnabled: false);
    }
}

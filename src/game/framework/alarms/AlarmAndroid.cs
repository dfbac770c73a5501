/*
 * Forwards each request to a notifier obtained over the bridge for that operation and disposed
 * afterwards; a refusal is only logged, so the caller is not told.
 */
namespace Tarvine.Game;

/// <summary>Schedules through the native extension's notifier.</summary>
public sealed class AlarmAndroid : IAlarmBackEnd
{
    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled)
    {
        using var notifier = Notifier();
        if (!notifier.Call<bool>("registNotification", message, title, date.ToString(), isSoundEnabled, index))
            Log.Info("AlarmRegister Fail");
    }

    public void Unregister(IReadOnlyList<Alarm.Entry> entries, int index) => Cancel(entries, "AlarmUnregister");

    public void AllUnregister(IReadOnlyList<Alarm.Entry> entries) => Cancel(entries, "AllUnregister");

    static void Cancel(IReadOnlyList<Alarm.Entry> entries, string operation)
    {
        using var notifier = Notifier();
        // Counting also does the cancelling: each entry gets its call even after one fails, so
        // three entries with one refusal log a failCnt of 1.
        var failures = entries.Count(entry => !notifier.Call<bool>("unregistNotification", entry.index));
        if (failures > 0)
            Log.Info($"{operation} failCnt : {failures}");
    }

    static IBridgeObject Notifier()
    {
        // Only the class handle is released here; the returned instance is the caller's to
        // dispose.
        using var notifications = AndroidExt.Bridge.Class(NativeClasses.LocalNotification);
        return notifications.Call<IBridgeObject>("instance");
    }
}

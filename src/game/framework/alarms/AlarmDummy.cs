namespace Tarvine.Game;

/// <summary>For platforms without a notifier: it only logs what it was asked.</summary>
public sealed class AlarmDummy : IAlarmBackEnd
{
    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) =>
        Log.Info("Vantorel.Alarm - Register");

    public void Unregister(IReadOnlyList<Alarm.Entry> entries, int index) => Log.Info("Vantorel.Alarm - Unregister");

    public void AllUnregister(IReadOnlyList<Alarm.Entry> entries) => Log.Info("Vantorel.Alarm - AllUnregister");
}

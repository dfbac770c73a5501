namespace Tarvine.Game;

/// <summary>A platform's way to schedule and cancel notifications.</summary>
public interface IAlarmBackEnd
{
    void Init()
    {
    }

    void Register(int index, string title, string message, DateTime date, bool isSoundEnabled);

    /// <summary>Cancels the entries, which are those that have the index.</summary>
    void Unregister(IReadOnlyList<Alarm.Entry> entries, int index);

    void AllUnregister(IReadOnlyList<Alarm.Entry> entries);
}

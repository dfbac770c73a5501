using System.Text.Json;

namespace Tarvine.Game;

/// <summary>Schedules local notifications under keys, by which they can be replaced or cancelled in any later run.</summary>
public static class Alarm
{
    const string PREFIX = "VT_ALARM_";
    const string ListKey = "Alarm";

    /// <summary>One scheduled notification.</summary>
    public sealed class Entry
    {
        /// <summary>The id by which the device's notifier knows it. Indices are used again once they are free.</summary>
        public int index;

        public string title = "";
        public string msg = "";

        /// <summary>When it fires, in local time.</summary>
        public DateTime date = Time.Now;
    }

    sealed class State
    {
        public readonly List<Entry> entrys = ReadEntries();
        public readonly IAlarmBackEnd backEnd = AndroidExt.IsAvailable ? new AlarmAndroid() : new AlarmDummy();

        public State() => backEnd.Init();
    }

    static readonly PerRun<State> state = new();

    public static int AlarmCount => entrys.Count;

    static List<Entry> entrys => state.Value.entrys;

    /// <summary>Schedules a notification for a local time, in place of the key's earlier one. A past time is refused.</summary>
    public static void Register(string key, string title, string message, DateTime alarmTime, bool isSoundEnabled)
    {
        Unregister(key);
        Prefs.SetInt(PREFIX + key, RegisterInternal(title, message, alarmTime, isSoundEnabled));
        Prefs.Save();
    }

    /// <summary>Schedules a notification for some hours from now, in place of the key's earlier one.</summary>
    public static void Register(string key, string title, string message, double intervalHours, bool isSoundEnabled) =>
        Register(key, title, message, Time.Now.AddMilliseconds(Math.Round(intervalHours * TimeSpan.MillisecondsPerHour)), isSoundEnabled);

    public static void Unregister(string key)
    {
        if (!Prefs.HasKey(PREFIX + key))
            return;

        UnregisterInternal(Prefs.GetInt(PREFIX + key));
        Prefs.DeleteKey(PREFIX + key);
        Prefs.Save();
    }

    public static void AllUnregister()
    {
        state.Value.backEnd.AllUnregister(entrys);
        entrys.Clear();
        WriteEntries();

        // A key left behind would point at an index that is free again, and cancel whichever notification took it.
        foreach (var key in Prefs.Keys.Where(key => key.StartsWith(PREFIX)))
            Prefs.DeleteKey(key);
    }

    static int RegisterInternal(string title, string message, DateTime date, bool isSoundEnabled)
    {
        Debugger.Assert(!string.IsNullOrEmpty(title) && !string.IsNullOrEmpty(message));
        entrys.Sort((a, b) => a.index.CompareTo(b.index));
        var index = entrys.TakeWhile((entry, position) => entry.index == position).Count();

        entrys.Add(new Entry { index = index, title = title, msg = message, date = date });
        state.Value.backEnd.Register(index, title, message, date, isSoundEnabled);
        WriteEntries();
        return index;
    }

    static void UnregisterInternal(int index)
    {
        Debugger.Assert(index >= 0);
        state.Value.backEnd.Unregister(entrys.FindAll(entry => entry.index == index), index);
        entrys.RemoveAll(entry => entry.index == index);
        WriteEntries();
    }

    static void WriteEntries() => Prefs.SetString(ListKey, Json.Write(entrys));

    static List<Entry> ReadEntries()
    {
        if (!Prefs.HasKey(ListKey))
            return [];

        try
        {
            var stored = JsonSerializer.Deserialize<List<Entry?>>(Prefs.GetString(ListKey), Json.Compact);
            Debugger.Assert(stored is not null, "Alarm.GetUnregisterEntrys : entrys is null");
            Debugger.Assert(stored?.Contains(null) != true, "Alarm.GetUnregisterEntrys : entry is null");
            return [.. stored?.OfType<Entry>() ?? []];
        }
        catch (JsonException error)
        {
            Log.Warning("Alarm : the stored list cannot be read : " + error.Message);
            return [];
        }
    }
}

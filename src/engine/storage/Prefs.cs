using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvine.Engine;

/// <summary>
/// The preference store: numbers and texts by key, kept in prefs.json. A key that is missing, or holds the other kind, reads as
/// the fallback; a value that is neither a number nor a text is kept in the file as it was written until the key is set anew.
/// Changes reach the disk within a second whether or not anyone calls <see cref="Save"/>.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    const int FramesUntilSave = Time.FramesPerSecond / 2, LongestValueShown = 60;

    static readonly JsonSerializerOptions layout = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly PerRun<Guards> guards = new();
    static readonly PerRun<State> state = new();

    /// <summary>A snapshot of the keys that hold a value.</summary>
    public static string[] Keys
    {
        get
        {
            lock (state.Value) return [.. state.Value.Values.Keys];
        }
    }

    public static bool HasKey(string key) => Read(key) != null;

    public static int GetInt(string key, int fallback = 0) => Read(key) is double number && IsInt(number) ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Read(key) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Read(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Write(key, (double)value);

    /// <summary>JSON has no infinity and no NaN; they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Write(key, float.IsFinite(value) ? (double)value : 0d);

    public static void SetString(string key, string? value) => Write(key, value ?? "");

    public static void DeleteKey(string key) => Write(key, null);

    public static void DeleteAll()
    {
        lock (state.Value)
        {
            foreach (var key in Keys) DeleteKey(key);
        }
    }

    /// <summary>Whether a stored value reads as an int: a number within the range of one.</summary>
    public static bool IsInt(object value) => value is double and >= int.MinValue and <= int.MaxValue;

    /// <summary>
    /// Names a key that holds what the player owns, and how to tell that its value can be read (a double or a string is passed).
    /// A store in which such a key holds a value that cannot be read is damaged: it is set aside, and the last good copy is used.
    /// Declare them before the store is first used; a store that is in use already is read from the disk again at once.
    /// </summary>
    public static void Guard(string key, Func<object, bool> isReadable)
    {
        var rules = guards.Value;
        lock (rules) rules.Rules[key] = isReadable;
        if (rules.StoreIsRead) state.Value.JudgeAgain(key);
    }

    /// <summary>Writes any changes now. When that fails the old file stands, and it is tried again shortly.</summary>
    public static void Save()
    {
        var store = state.Value;
        lock (store)
        {
            if (store.SaveAtFrame == null) return;
            var sorted = new SortedDictionary<string, object>(store.Values, StringComparer.Ordinal);
            var saved = DataFolder.Save(FileName, JsonSerializer.Serialize(sorted, layout), out _, triedAgain: true);
            store.SaveAtFrame = saved ? null : Time.Frame + FramesUntilSave;
        }
    }

    internal static void SaveWhenDue()
    {
        if (state.Value.SaveAtFrame <= Time.Frame) Save();
    }

    static object? Read(string key)
    {
        var store = state.Value;
        lock (store) return store.Values.GetValueOrDefault(key);
    }

    static void Write(string key, object? value)
    {
        var store = state.Value;
        lock (store)
        {
            var old = store.Values.GetValueOrDefault(key);
            if (Equals(old, value)) return;
            if (old is Unreadable unreadable) Log.Warning($"{key} held {Shown(unreadable)}, which could not be read; it is set anew.");
            if (value == null) store.Values.Remove(key);
            else store.Values[key] = value;
            store.SaveAtFrame ??= Time.Frame + FramesUntilSave;
        }
    }

    /// <summary>Numbers as doubles and texts as strings; anything else as the text that it was, to be written back just so.</summary>
    static Reading<Dictionary<string, object>> Parse(string text)
    {
        var values = new Dictionary<string, object>();
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return new(null, "it holds no object");
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // A name with an escape that stands for half a character fails only when it is read, as a value does below.
            return new(null, $"it is not JSON ({failure.Message})");
        }

        var rules = guards.Value;
        lock (rules)
        {
            var unreadable = values.Where(entry => rules.Rules.TryGetValue(entry.Key, out var isReadable) && !isReadable(entry.Value));
            var faults = string.Join("; ", unreadable.Select(entry => $"{entry.Key} holds {Shown(entry.Value)}, which cannot be read"));
            return new(values, faults == "" ? null : faults);
        }
    }

    static object ValueOf(JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number) && double.IsFinite(number)) return number;
        try
        {
            if (value.ValueKind == JsonValueKind.String) return value.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // An escape that stands for half a character passes the parser, and fails only when its text is read.
        }
        return new Unreadable(value.GetRawText());
    }

    static string Shown(object value)
    {
        var json = value is Unreadable unreadable ? unreadable.Json : JsonSerializer.Serialize(value);
        return json.Length <= LongestValueShown ? json : json[..LongestValueShown] + "...";
    }

    static Dictionary<string, object> Load()
    {
        guards.Value.StoreIsRead = true;
        var values = DataFolder.Load(FileName, Parse) ?? [];
        foreach (var (key, value) in values.Where(entry => entry.Value is Unreadable))
            Log.Warning($"{FileName}: {key} holds {Shown(value)}, which cannot be read; it is kept as it is.");
        return values;
    }

    /// <summary>A value that the store cannot read, kept as the JSON that it was.</summary>
    [JsonConverter(typeof(AsWritten))]
    sealed record Unreadable(string Json);

    sealed class AsWritten : JsonConverter<Unreadable>
    {
        public override Unreadable Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, Unreadable value, JsonSerializerOptions options) => writer.WriteRawValue(value.Json);
    }

    sealed class Guards
    {
        public readonly Dictionary<string, Func<object, bool>> Rules = [];
        public bool StoreIsRead;
    }

    sealed class State
    {
        public Dictionary<string, object> Values = Load();
        public int? SaveAtFrame;

        /// <summary>Reads the store again when a key that has just been guarded holds what cannot be read.</summary>
        public void JudgeAgain(string key)
        {
            lock (this)
            {
                if (Values.GetValueOrDefault(key) is not { } value || guards.Value.Rules[key](value)) return;
                Values = Load();
            }
        }
    }
}

using System.Text.Json;

namespace Tarvine.Engine;

/// <summary>
/// The preference store: numbers and texts by key, kept in prefs.json. A key that is missing, or holds the other kind, reads as
/// the fallback. Changes reach the disk within a second whether or not anyone calls <see cref="Save"/>.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    const int FramesUntilSave = Time.FramesPerSecond / 2;

    static readonly JsonSerializerOptions layout = new()
    {
        WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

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

    public static int GetInt(string key, int fallback = 0) =>
        Read(key) is double number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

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

    /// <summary>Writes any changes now. When that fails the old file stands, and it is tried again shortly.</summary>
    public static void Save()
    {
        var store = state.Value;
        lock (store)
        {
            if (store.SaveAtFrame == null) return;
            var sorted = new SortedDictionary<string, object>(store.Values, StringComparer.Ordinal);
            store.SaveAtFrame = DataFolder.Save(FileName, JsonSerializer.Serialize(sorted, layout)) ? null : Time.Frame + FramesUntilSave;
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
            if (Equals(store.Values.GetValueOrDefault(key), value)) return;
            if (value == null) store.Values.Remove(key);
            else store.Values[key] = value;
            store.SaveAtFrame ??= Time.Frame + FramesUntilSave;
        }
    }

    static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number)
                    && double.IsFinite(number))
                    values[entry.Name] = number;
            }
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    sealed class State
    {
        public readonly Dictionary<string, object> Values = DataFolder.Load(FileName, Parse) ?? [];
        public int? SaveAtFrame;
    }
}

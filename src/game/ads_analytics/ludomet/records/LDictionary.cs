using System.Collections;
using System.Globalization;

namespace Tarvine.Game.GameServices;

/// <summary>
/// A JSON object with typed access, under every option and record. A value that is missing or of the wrong kind reads
/// as false, 0, null or empty. Maps and lists are read as copies: to change one, assign it.
/// </summary>
public class LDictionary : Dictionary<string, object?>
{
    const long LastUnixSecond = 253_402_300_799;

    public LDictionary() { }

    public LDictionary(IDictionary<string, object?> map) : base(map) { }

    public string? GetString(string key) =>
        this.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    public bool GetBool(string key) => Parse<bool>(key);

    public int GetInt(string key) => Parse<int>(key);

    public long GetLong(string key) => Parse<long>(key);

    public float GetFloat(string key) => Parse<float>(key);

    public double GetDouble(string key) => Parse<double>(key);

    public LDictionary GetDictionary(string key) => GetRecord<LDictionary>(key) ?? [];

    public List<T> GetList<T>(string key) => this.GetValueOrDefault(key) is IList list ? [.. list.OfType<T>()] : [];

    public void SetProperty(string key, object? value) => this[key] = value;

    public override string ToString() => GetString("name") ?? $"No name field for type: {GetType().Name}";

    /// <summary>The record built from the object under <paramref name="key"/>, if there is one.</summary>
    internal T? GetRecord<T>(string key) where T : LDictionary, new() =>
        this.GetValueOrDefault(key) is IDictionary<string, object?> data ? Build<T>(data) : null;

    /// <summary>A record for each object of the array under <paramref name="key"/>.</summary>
    internal List<T> GetRecords<T>(string key) where T : LDictionary, new()
    {
        List<T> records = [];
        AotSafe.ForEach<object?>(this.GetValueOrDefault(key) as IList, element =>
        {
            if (element is IDictionary<string, object?> data) records.Add(Build<T>(data));
        });
        return records;
    }

    /// <summary>Takes over an object of a reply. Records that hold dates or other records convert them here.</summary>
    protected internal virtual void Read(IDictionary<string, object?> data)
    {
        foreach (var (key, value) in data) this[key] = value;
    }

    /// <summary>Turns the backend's Unix seconds under <paramref name="key"/> into a local date.</summary>
    protected void ReadDate(string key)
    {
        if (double.TryParse(GetString(key), CultureInfo.InvariantCulture, out var seconds) && seconds is >= 0 and <= LastUnixSecond)
            this[key] = TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Time.Clock.LocalTimeZone);
    }

    /// <summary>The date under <paramref name="key"/>; now when there is none.</summary>
    protected DateTime GetDate(string key) => this.GetValueOrDefault(key) as DateTime? ?? Time.Now;

    static T Build<T>(IDictionary<string, object?> data) where T : LDictionary, new()
    {
        var record = new T();
        record.Read(data);
        return record;
    }

    T Parse<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : default;
}

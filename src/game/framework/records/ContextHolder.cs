using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvine.Game;

/// <summary>
/// Holds a record that is stored as JSON under a key of its own: loaded at first use, saved only when asked.
/// The subclass gives the key in a text field named "key".
/// </summary>
public abstract class ContextHolder<T> : IContextHolder where T : class, new()
{
    readonly JsonSerializerOptions writerSetting = Json.Compact;
    T? _cntx;

    protected ContextHolder() => ContextPool.Add(this);

    /// <summary>
    /// The record is no part of the JSON of whatever contains its holder, so a nested record is neither read nor written there.
    /// </summary>
    [JsonIgnore]
    public T? record
    {
        get
        {
            if (_cntx is null)
                LoadContext();
            return _cntx;
        }
        set => _cntx = value;
    }

    public string? GetKey() =>
        GetType().GetField("key", BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)?.GetValue(this) as string;

    /// <returns>
    /// False when nothing readable was stored under the key, and the record is therefore a fresh one. A damaged text stays
    /// where it is until the record is saved.
    /// </returns>
    public bool LoadContext()
    {
        var key = GetKey();
        if (string.IsNullOrEmpty(key))
        {
            WarnOfMissingKey();
            _cntx = new T();
            return true;
        }

        var text = JsonFileSystem.LoadContext(key);
        if (string.IsNullOrEmpty(text))
        {
            _cntx = new T();
            return false;
        }

        try
        {
            _cntx = JsonSerializer.Deserialize<T>(text, Json.Compact);
            return true;
        }
        catch (JsonException error)
        {
            Log.Error($"ContextHolder.LoadContext cannot read {key} : {error.Message}");
            _cntx = new T();
            return false;
        }
    }

    public void SaveContext()
    {
        if (_cntx is null)
            return;

        if (GetKey() is { Length: > 0 } key)
            JsonFileSystem.SaveContext(key, JsonSerializer.Serialize(_cntx, writerSetting));
        else
            WarnOfMissingKey();
    }

    static void WarnOfMissingKey() => Log.Warning("ContextHolder key is null for Type : " + typeof(T).FullName);
}

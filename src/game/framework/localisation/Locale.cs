using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tarvine.Game.ReadWriteCsv;

namespace Tarvine.Game;

/// <summary>Texts by key in the device's language. A table has the keys in its first line, then one line for each language.</summary>
public static class Locale
{
    static readonly PerRun<State> state = new(onFirstUse: _ => LoadTables());

    /// <summary>The language in use, decided once for the run. A language that the tables do not know reads English.</summary>
    public static LocaleType current
    {
        get
        {
            var known = state.Value;
            if (known._current == LocaleType.MAX_LOCALE) known._current = LanguageOf(SystemLanguage());
            return known._current;
        }
    }

    public static string name => current.ToString();

    /// <summary>The text of a key; the key itself when no table has one.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key)
    {
        if (state.Value.stringTable is { } table) return key is null ? null : table.GetValueOrDefault(key, key);

        Log.Error("StringTable is null");
        return "<StringTable not found>";
    }

    /// <summary>Adds a table resource, whose texts replace earlier ones of the same key; false when there is no such resource.</summary>
    public static bool LoadStringTable(string resName)
    {
        var table = state.Value.stringTable ??= [];
        if (Resources.Text(resName) is not { } text)
        {
            Log.Warning($"stringTable [{resName}] not found");
            return false;
        }

        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(text)));
        var row = new CsvRow();
        reader.ReadRow(row);
        string[] header = [.. row];

        // A table without our language leaves its last line in the row.
        while (reader.ReadRow(row))
            if (row[0] == name) break;

        foreach (var (key, value) in header.Zip(row).Skip(1)) table[key] = value;
        if (row.Count != header.Length) Log.Error("Miss match Locale String Table : " + header.ElementAtOrDefault(row.Count));
        return true;
    }

    /// <summary>Does nothing: the language holds for the whole run.</summary>
    public static void ReloadLocale() { }

    static void LoadTables()
    {
        LoadStringTable("platformCommonText");
        LoadStringTable("StringTable");
    }

    /// <summary>The device's language, as a code such as "pt".</summary>
    public static string SystemLanguage()
    {
        using var locales = App.Service<IPlatformBridge>().Class(NativeClasses.Locale);
        using var locale = locales.Call<IBridgeObject>("getDefault");
        return locale.Call<string>("getLanguage");
    }

    static LocaleType LanguageOf(string code) => code switch
    {
        "da" => LocaleType.DK,
        "de" => LocaleType.DE,
        "no" or "nb" or "nn" => LocaleType.NO,
        "sv" => LocaleType.SE,
        _ => LocaleType.EN,
    };

    sealed class State
    {
        public LocaleType _current = LocaleType.MAX_LOCALE;
        public Dictionary<string, string>? stringTable;
    }
}

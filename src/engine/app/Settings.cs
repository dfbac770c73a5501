using System.Globalization;

namespace Tarvine.Engine;

/// <summary>Read-only configuration of this run. Keys look like "TestServer:Port" and ignore case.</summary>
public static class Settings
{
    static readonly PerRun<Dictionary<string, string>> values =
        new(() => new Dictionary<string, string>(App.Current.Options.Settings, StringComparer.OrdinalIgnoreCase));

    public static string Get(string key, string fallback = "") => values.Value.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Get(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static bool GetBool(string key, bool fallback = false) => bool.TryParse(Get(key), out var flag) ? flag : fallback;
}

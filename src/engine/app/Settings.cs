namespace Tarvine.Engine;

/// <summary>
/// Read-only configuration of this run. Keys look like "TestServer:Port" and ignore case. A number or a flag is read through its
/// <see cref="TypedSetting"/>.
/// </summary>
public static class Settings
{
    static readonly PerRun<Dictionary<string, string>> values =
        new(() => new Dictionary<string, string>(App.Current.Options.Settings, StringComparer.OrdinalIgnoreCase));

    public static string Get(string key, string fallback = "") => values.Value.GetValueOrDefault(key, fallback);
}

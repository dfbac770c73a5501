using System.Reflection;

namespace Tarvine.Services;

/// <summary>
/// Every setting of the program that is read as a number or as true or false, whichever part of it reads the setting. Each is read
/// only through its entry here, so that a run's settings can be checked against all of them before the run begins.
/// </summary>
public static class TypedSettings
{
    public static readonly FlagSetting Verbose = new("Log:Verbose");
    public static readonly FlagSetting PrintFrames = new("Window:PrintFrames");
    public static readonly FlagSetting AdsFail = new("Ads:Fail");
    public static readonly FlagSetting FirebaseUnavailable = new("Firebase:Unavailable");
    public static readonly FlagSetting Editor = new("Editor");

    /// <summary>The level to go straight into after the start, or 0. Whether it exists is for the game to say.</summary>
    public static readonly NumberSetting Level = new("Level", fallback: 0, least: 1);

    public static readonly FlagSetting TestServerEnabled = new("TestServer:Enabled");
    public static readonly NumberSetting TestServerPort = new("TestServer:Port", fallback: 14813, least: 1, most: ushort.MaxValue);
    public static readonly FlagSetting TestServerAllInterfaces = new("TestServer:AllInterfaces");

    static readonly Dictionary<string, TypedSetting> byKey = typeof(TypedSettings).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)).OfType<TypedSetting>().ToDictionary(setting => setting.Key, StringComparer.OrdinalIgnoreCase);

    /// <summary>The setting of that key, if it is read as something other than text.</summary>
    public static TypedSetting? Of(string key) => byKey.GetValueOrDefault(key);
}

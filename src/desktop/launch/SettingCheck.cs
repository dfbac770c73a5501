using System.Globalization;

namespace Tarvine.Desktop;

/// <summary>Turns away a value that the game would not read as it was written.</summary>
static class SettingCheck
{
    /// <returns>What the value should have been, as in "a whole number from 1 to 65535"; null when it may be used.</returns>
    public static string? Expected(string key, string value)
    {
        if (TypedSettings.Of(key) is not { } setting) return null;
        if (setting != TypedSettings.Level) return setting.Accepts(value) ? null : setting.Expected;

        const int last = ReferenceBook.MAX_LEVEL_NUMBER;
        return setting.Accepts(value) && int.Parse(value, CultureInfo.InvariantCulture) <= last ? null : $"a level from 1 to {last}";
    }
}

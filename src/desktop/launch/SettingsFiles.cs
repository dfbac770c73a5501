using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tarvine.Desktop;

/// <summary>
/// Reads settings.json beside the program, and over it the one in the data folder. Neither has to exist. A file that cannot be read
/// is left out whole, and a value that would not be read as it was written is left out alone; either way the game still starts.
/// </summary>
static class SettingsFiles
{
    const string FileName = "settings.json";

    /// <summary>More than this is no file of settings; the end of a link to an endless device is not waited for.</summary>
    const int MaxLength = 1 << 20;

    /// <returns>The settings, and a sentence for each thing that was left out, which names the file.</returns>
    public static (Dictionary<string, string> Settings, List<string> LeftOut) Read(string dataFolder)
    {
        var settings = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var leftOut = new List<string>();
        foreach (var file in new[] { AppContext.BaseDirectory, dataFolder }.Select(folder => Path.Combine(folder, FileName)).Where(Path.Exists))
        {
            try
            {
                foreach (var (key, value) in ReadFile(file))
                {
                    if (SettingCheck.Expected(key, value) is { } expected) leftOut.Add($"In {file}, {key} takes {expected}, not \"{value}\"; it is left out.");
                    else settings[key] = value;
                }
            }
            catch (Exception failure) when (failure is JsonException or FormatException or IOException or UnauthorizedAccessException)
            {
                leftOut.Add($"The settings file {file} is left out: {Why(failure)}");
            }
        }
        return (settings, leftOut);
    }

    static IEnumerable<(string Key, string Value)> ReadFile(string file)
    {
        if (Directory.Exists(file)) throw new IOException("it is a folder.");

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read);
        var bytes = new byte[MaxLength + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxLength) throw new IOException($"it is larger than {MaxLength >> 20} MB.");

        var settings = new ConfigurationBuilder().AddJsonStream(new MemoryStream(bytes, 0, length)).Build();
        return settings.AsEnumerable().Where(pair => pair.Value != null).Select(pair => (pair.Key, pair.Value!)).ToList();
    }

    static string Why(Exception failure)
    {
        if (failure is not JsonException { LineNumber: { } line, BytePositionInLine: { } place } damage) return failure.Message;

        // The reader appends where it stopped, counted from 0; a player counts from 1.
        var reason = damage.Message.Split(" LineNumber:")[0];
        return $"at line {line + 1}, column {place + 1}: {reason}";
    }
}

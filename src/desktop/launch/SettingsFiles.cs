using Microsoft.Extensions.Configuration;

namespace Tarvine.Desktop;

/// <summary>Reads settings.json beside the program, and over it the one in the data folder. Neither has to exist.</summary>
static class SettingsFiles
{
    const string FileName = "settings.json";

    public static Dictionary<string, string> Read(string dataFolder)
    {
        var files = new ConfigurationBuilder();
        foreach (var file in new[] { AppContext.BaseDirectory, dataFolder }
            .Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
            files.AddJsonFile(file);

        try
        {
            return files.Build().AsEnumerable().Where(pair => pair.Value != null)
                .ToDictionary(pair => pair.Key, pair => pair.Value!, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException(failure.Message);
        }
    }
}

namespace Tarvine.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves.</summary>
public static class DataFolderLock
{
    /// <summary>Makes the folder if need be, and holds it until the result is disposed of or the process ends.</summary>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be written: {failure.Message}");
        }

        try
        {
            return new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
    }
}

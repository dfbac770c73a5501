namespace Tarvine.Desktop;

/// <summary>Keeps two copies of the game from overwriting each other's saves.</summary>
public static class DataFolderLock
{
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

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

        var lockFile = Path.Combine(folder, "lock");
        if (Directory.Exists(lockFile))
            throw new LaunchException($"{lockFile} is a folder, where the game keeps a file that shows it is running. Remove it to play.");

        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure))
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The file {lockFile}, which shows that the game is running, cannot be opened: {failure.Message}");
        }
    }

    /// <summary>What the system answers when another process holds the file: a lock that would block, or a sharing violation.</summary>
    static bool IsHeldElsewhere(IOException failure) => failure.HResult is WouldBlock or SharingViolation;
}

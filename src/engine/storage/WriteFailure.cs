namespace Tarvine.Engine;

/// <summary>Puts why the file system refused a write into words that a player can act on.</summary>
static class WriteFailure
{
    // The numbers under which Linux and macOS, then Windows, report these.
    static readonly int[] diskFull = [28, 0x70, 0x27];
    static readonly int[] readOnlyDisk = [30, 19];

    /// <param name="folder">The folder that the file was to be written into.</param>
    public static string Describe(Exception failure, string folder) => failure switch
    {
        WriteRefused => failure.Message,
        _ when Matches(failure, diskFull) => "the disk is full",
        _ when Matches(failure, readOnlyDisk) => "the disk is read-only",
        UnauthorizedAccessException => $"nothing may be written in {folder}",
        _ => failure.Message,
    };

    static bool Matches(Exception failure, int[] codes) => codes.Contains(failure.HResult & 0xffff);
}

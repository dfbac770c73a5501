using System.Diagnostics;

namespace Tarvine.Workshop;

/// <summary>
/// A data folder whose disk can be made to refuse every write, and then to take them again. Where it may mount one (as root on
/// Linux), it is a small file system of its own, filled to the last byte; elsewhere a folder that loses its write permission.
/// </summary>
public sealed class RefusingDisk : IDisposable
{
    const int Megabytes = 16;

    readonly bool isMounted;
    readonly string filler;

    RefusingDisk(string folder, bool isMounted)
    {
        Folder = folder;
        this.isMounted = isMounted;
        filler = Path.Combine(folder, "filler");
    }

    public string Folder { get; }

    /// <summary>The words in which the game should name the refusal.</summary>
    public string Refusal => isMounted ? "the disk is full" : "may be written in";

    /// <exception cref="PlatformNotSupportedException">This is not Linux, or the user is root without the right to mount.</exception>
    public static RefusingDisk Make()
    {
        if (!OperatingSystem.IsLinux()) throw new PlatformNotSupportedException("A disk that refuses writes is made on Linux only.");
        var folder = Directory.CreateTempSubdirectory("tarvine-disk-").FullName;
        if (Environment.UserName != "root") return new RefusingDisk(folder, isMounted: false);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={Megabytes}m", "tarvine-disk", folder)) return new RefusingDisk(folder, isMounted: true);
        Directory.Delete(folder);
        throw new PlatformNotSupportedException("A full disk needs the right to mount a small file system, which root has here only with CAP_SYS_ADMIN.");
    }

    /// <summary>From now on every write fails: no room is left, or no folder may be written.</summary>
    public void Refuse()
    {
        if (!isMounted)
        {
            Permit(UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return;
        }

        // Ever smaller pieces, until not a byte more goes in.
        using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        for (var piece = new byte[1 << 16]; piece.Length > 0; piece = piece[..(piece.Length / 2)])
        {
            try
            {
                while (true) file.Write(piece);
            }
            catch (IOException)
            {
                // Full, for pieces of this size.
            }
        }
    }

    /// <summary>Makes room again.</summary>
    public void Allow()
    {
        if (isMounted) File.Delete(filler);
        else Permit(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        Allow();
        if (isMounted) Run("umount", "--lazy", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    void Permit(UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var folder in Directory.EnumerateDirectories(Folder, "*", SearchOption.AllDirectories).Prepend(Folder))
            File.SetUnixFileMode(folder, mode);
    }

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}

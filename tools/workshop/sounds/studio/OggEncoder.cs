using System.ComponentModel;
using System.Diagnostics;

namespace Tarvine.Workshop.Sounds;

/// <summary>Writes recordings as Ogg Vorbis files, through the <c>oggenc</c> program.</summary>
static class OggEncoder
{
    /// <exception cref="IOException">The encoder is not installed, or it failed.</exception>
    public static void Write(Recording recording, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var encoder = Start(recording.Channels.Length, path);
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (int i = 0; i < recording.Channels[0].Length; i++)
            {
                foreach (var channel in recording.Channels) input.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
            }
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc could not write {path}.");
    }

    static Process Start(int channels, string path)
    {
        // With a fixed serial number the same sound gives the same file, so rendering again changes nothing in the repository.
        string[] arguments =
            ["--quiet", "--raw", $"--raw-chan={channels}", $"--raw-rate={Wave.Rate}", "--quality=5", "--serial=1", $"--output={path}", "-"];
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception error)
        {
            throw new IOException("oggenc was not found. Install the vorbis-tools package and put it on the PATH.", error);
        }
    }
}

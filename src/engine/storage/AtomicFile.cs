using System.Text;

namespace Tarvine.Engine;

/// <summary>Replaces files so that a reader, or the next run after a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text, bool durable = true) => Write(path, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>Makes the folder if need be. Throws as the file system does; the old file then stands.</summary>
    /// <param name="durable">Waits until the disk has the bytes, so that they survive a power cut too.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: durable);
        }
        File.Move(temporary, path, overwrite: true);
    }
}

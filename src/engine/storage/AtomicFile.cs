using System.Text;

namespace Tarvine.Engine;

/// <summary>Replaces files so that a reader, or the next run after a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text, bool durable = true) => Write(path, Encoding.UTF8.GetBytes(text), durable);

    /// <summary>
    /// Makes the folder if need be. Throws as the file system does, or <see cref="WriteRefused"/> when something that is not a file
    /// stands where the file or its temporary copy belongs; the old file then stands, and no temporary file is left behind.
    /// </summary>
    /// <param name="durable">Waits until the disk has the bytes, so that they survive a power cut too.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryOf(path);
        RefuseFolderAt(path);
        RefuseFolderAt(temporary);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: durable);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>The name beside a file under which its next content is written before it takes the file's place.</summary>
    public static string TemporaryOf(string path) => path + ".tmp";

    static void RefuseFolderAt(string path)
    {
        if (Directory.Exists(path)) throw new WriteRefused($"a folder named {Path.GetFileName(path)} is in the way");
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove {path}: {failure.Message}");
        }
    }
}

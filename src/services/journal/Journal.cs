using System.Text.Json;

namespace Tarvine.Services;

/// <summary>
/// Where the stand-ins put what a phone would send away: one JSON object to a line, in a file that never outgrows its limit.
/// Lines wait in memory until <see cref="Flush"/>. Any thread may write.
/// </summary>
/// <param name="path">The file, or null for a journal that lives in memory only.</param>
/// <param name="maxBytes">When the file would pass this size it becomes the ".old" file, and a new one is begun.</param>
public sealed class Journal(TimeProvider clock, string? path = null, int maxBytes = 512 * 1024) : IDisposable
{
    const int KeptInMemory = 2000;

    readonly Lock gate = new();
    readonly Queue<JournalEntry> recent = new();
    int unwritten;

    /// <summary>The newest entries of this run, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Entries
    {
        get { lock (gate) return [.. recent]; }
    }

    /// <summary>Whether <see cref="Flush"/> has anything to do.</summary>
    public bool HasUnwritten => path is not null && Volatile.Read(ref unwritten) > 0;

    /// <summary>The newest entries of this run that were meant for one service, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Of(string service) => [.. Entries.Where(entry => entry.Service == service)];

    public void Write(string service, string name, params (string Key, object? Value)[] values) =>
        Write(service, name, values.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)));

    public void Write<T>(string service, string name, IEnumerable<KeyValuePair<string, T>> values)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in values)
            texts[key] = value?.ToString() ?? "";

        lock (gate)
        {
            recent.Enqueue(new JournalEntry(clock.GetUtcNow(), service, name, texts));
            if (recent.Count > KeptInMemory)
                recent.Dequeue();
            unwritten = Math.Min(unwritten + 1, recent.Count);
        }
    }

    /// <summary>Appends the waiting lines to the file. Those that the disk refuses are dropped, and the game goes on.</summary>
    /// <returns>False when lines were dropped.</returns>
    public bool Flush()
    {
        lock (gate)
        {
            if (path is null || unwritten == 0)
                return true;

            var waiting = recent.TakeLast(unwritten);
            unwritten = 0;
            try
            {
                Append(path, waiting);
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    public void Dispose() => Flush();

    void Append(string file, IEnumerable<JournalEntry> entries)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var stream = new FileStream(file, FileMode.Append);
        try
        {
            foreach (var line in entries.Select(entry => JsonSerializer.SerializeToUtf8Bytes(entry)).Where(line => line.Length < maxBytes))
            {
                if (stream.Position + line.Length >= maxBytes)
                {
                    stream.Dispose();
                    File.Move(file, file + ".old", overwrite: true);
                    stream = new FileStream(file, FileMode.Append);
                }
                stream.Write(line);
                stream.WriteByte((byte)'\n');
            }
        }
        finally
        {
            stream.Dispose();
        }
    }
}

using System.Collections.Concurrent;

namespace Tarvine.Services;

/// <summary>A bucket in memory. It starts empty, so every download fails until something is put into <see cref="Files"/>.</summary>
public sealed class LocalCloudStorage : ICloudStorage
{
    const int ChunkSize = 16 * 1024;

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>When set, downloads end with it after their first chunk, as on a connection that breaks.</summary>
    public Exception? Interruption { get; set; }

    public Task GetFileAsync(string url, string destination, Action<long, long> progress)
    {
        var done = new TaskCompletionSource();
        App.Background(() =>
        {
            try
            {
                Copy(url, destination, progress);
                done.SetResult();
            }
            catch (OperationCanceledException)
            {
                done.SetCanceled();
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        });
        return done.Task;
    }

    void Copy(string url, string destination, Action<long, long> progress)
    {
        if (!Files.TryGetValue(url, out var content))
            throw new StorageException(StorageException.ObjectNotFound, 404, recoverable: false, $"There is no file at {url}");

        using var file = File.Create(destination);
        foreach (var chunk in content.Chunk(ChunkSize))
        {
            file.Write(chunk);
            progress(file.Position, content.Length);
            if (Interruption is { } error) throw error;
        }
    }
}

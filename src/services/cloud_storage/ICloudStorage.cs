namespace Tarvine.Services;

/// <summary>Firebase Storage: files by address.</summary>
public interface ICloudStorage
{
    /// <summary>
    /// Downloads on a worker thread, telling the bytes done and the bytes in all as it goes. The task fails with a
    /// <see cref="StorageException"/>; a download that fails or is cancelled may leave a partial file behind.
    /// </summary>
    Task GetFileAsync(string url, string destination, Action<long, long> progress);
}

/*
 * Tells callers why a download failed; LocalCloudStorage throws it with ObjectNotFound and 404 for
 * an address it doesn't hold.
 */
namespace Tarvine.Services;

public sealed class StorageException(int errorCode, int httpResultCode, bool recoverable, string message) : Exception(message)
{
    public const int ObjectNotFound = -13010;

    public int ErrorCode => errorCode;

    public int HttpResultCode => httpResultCode;

    /// <summary>Whether another try might succeed.</summary>
    public bool IsRecoverable => recoverable;
}

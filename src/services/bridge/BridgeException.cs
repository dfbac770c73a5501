namespace Tarvine.Services;

/// <summary>A call across the platform bridge named something that does not exist, or failed on the other side.</summary>
public sealed class BridgeException(string message, Exception? cause = null) : Exception(message, cause);

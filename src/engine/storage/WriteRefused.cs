namespace Tarvine.Engine;

/// <summary>A file cannot be written because of what stands at its place, which the message names.</summary>
public sealed class WriteRefused(string message) : IOException(message);

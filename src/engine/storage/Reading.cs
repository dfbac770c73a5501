namespace Tarvine.Engine;

/// <summary>What could be read of a save file, and what was wrong with it.</summary>
/// <param name="Value">All that could be read; null when nothing could.</param>
/// <param name="Fault">What was wrong, for the log; null when the file is sound. A file with a fault is damaged, even when it has a value.</param>
public readonly record struct Reading<T>(T? Value, string? Fault = null) where T : class
{
    public bool IsSound => Value != null && Fault == null;
}

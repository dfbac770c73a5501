namespace Tarvine.Engine;

/// <summary>A damaged save file for which there was no good copy to fall back on.</summary>
/// <param name="Name">The file, as named in the data folder.</param>
/// <param name="Fault">What was wrong with it, for the log.</param>
/// <param name="KeptAs">Where the damaged file is kept as it was; null when it could not be moved out of the way.</param>
public sealed record LostSave(string Name, string Fault, string? KeptAs);

namespace Tarvine.Workshop.Sounds;

/// <summary>A run of chords, as <see cref="Harmony"/> reads them, and the lines that are played over it.</summary>
sealed record Section(string Chords, params Line[] Lines);

namespace Tarvine.Workshop.Sounds;

/// <summary>Plays one note that is held for <paramref name="seconds"/>. The wave is longer than that when the note rings on.</summary>
/// <param name="dice">For breath and rattle, which are never quite the same twice.</param>
delegate float[] Instrument(double hertz, double seconds, Random dice);

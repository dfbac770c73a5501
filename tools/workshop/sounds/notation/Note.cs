namespace Tarvine.Workshop.Sounds;

/// <summary>Pitches that are struck together, at a step of a section and for a number of steps.</summary>
readonly record struct Note(int Step, int Steps, int[] Pitches, double Strength = 1);

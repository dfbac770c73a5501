namespace Tarvine.Workshop.Sounds;

/// <summary>Notes as numbers: semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    /// <summary>Reads a note such as "F#5" or "Bb3".</summary>
    public static int Parse(string note) =>
        char.IsAsciiDigit(note[^1]) ? Class(note[..^1]) + 12 * (note[^1] - '0' + 1) : throw new FormatException($"'{note}' has no octave.");

    /// <summary>Reads a note without an octave, as semitones above C.</summary>
    public static int Class(string name)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>The first pitch from <paramref name="lowest"/> up that belongs to a pitch class.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}

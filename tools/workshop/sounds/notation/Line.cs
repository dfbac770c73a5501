namespace Tarvine.Workshop.Sounds;

/// <summary>What one instrument plays through one section, written on the <see cref="Grid"/>.</summary>
/// <param name="Level">Its loudness in decibels beside the tune's. Lines are measured, so this holds whatever the instrument.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
sealed record Line(Instrument Instrument, Func<Harmony, IEnumerable<Note>> Notes, double Level, double Pan)
{
    static readonly int LowestBass = Pitch.Parse("E2");

    /// <summary>Its pitches are chosen for their sound and need not be in the key.</summary>
    public bool IsDrum { get; private init; }

    /// <summary>A melody, written out in notes: "E5 - G5 .".</summary>
    public static Line Tune(Instrument instrument, string notes, int octave = 0, double level = 0, double pan = 0.05) => new(
        instrument,
        harmony => Grid.Read(notes, harmony).Select(note => new Note(note.Step, note.Steps, [Pitch.Parse(note.Word) + 12 * octave])),
        level,
        pan);

    /// <summary>A second melody, behind the first and to its side.</summary>
    public static Line Answer(Instrument instrument, string notes, int octave = 0) => Tune(instrument, notes, octave, level: -6, pan: 0.45);

    /// <summary>
    /// An accompaniment that follows the chords. A digit is the chord's n-th note from <paramref name="lowest"/> up,
    /// so "1 2 3 2" is an arpeggio and "123" a strum.
    /// </summary>
    public static Line Figure(Instrument instrument, string pattern, string lowest, double level = -5, double pan = -0.4) =>
        Following(instrument, pattern, level, pan, (word, chord, _) => [.. word.Select(n => chord.Voice(n - '0', Pitch.Parse(lowest)))]);

    /// <summary>A bass that follows the chords with their 1, 3, 5 and 8. A new chord always gets its bass note first.</summary>
    public static Line Bass(Instrument instrument, string pattern, double level = -4) =>
        Following(instrument, pattern, level, pan: 0, (word, chord, isNew) =>
        {
            int bass = Pitch.AtOrAbove(LowestBass, chord.Bass);
            return (isNew ? "1" : word) switch
            {
                "1" => [bass],
                "3" => [Pitch.AtOrAbove(bass, chord.Root + chord.Intervals[1])],
                "5" => [Pitch.AtOrAbove(LowestBass, chord.Root + chord.Intervals[2])],
                "8" => [bass + 12],
                _ => throw new FormatException($"'{word}' is not a bass note."),
            };
        });

    /// <summary>A rhythm: "X" is a stroke, "x" a light one, "o" one on the lower drum of a pair.</summary>
    public static Line Drum(Instrument instrument, string pattern, double level, double pan = 0.3, string pitch = "G5") => new(
        instrument,
        harmony => Grid.Read(pattern, harmony)
            .Select(hit => new Note(hit.Step, 1, [Pitch.Parse(pitch) - (hit.Word == "o" ? 5 : 0)], hit.Word == "x" ? 0.5 : 1)),
        level,
        pan)
    {
        IsDrum = true,
    };

    static Line Following(Instrument instrument, string pattern, double level, double pan, Func<string, Chord, bool, int[]> pitches) => new(
        instrument,
        harmony =>
            from written in Grid.Read(pattern, harmony)
            from held in harmony.Split(written.Step, written.Steps)
            select new Note(held.Step, held.Steps, pitches(written.Word, harmony[held.Step], harmony.ChangesAt(held.Step))),
        level,
        pan);
}

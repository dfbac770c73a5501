/*
 * Composes four sections of eight bars with six steps each, about 69 seconds in all. Rendering
 * throws if a bar of a line has more or fewer than six words, or if a pattern does not fit a whole
 * number of times into its section. The close is heard twice, the second time on celesta with the
 * felt piano doubling it an octave lower.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>A lullaby in six-eight for a felt piano, with crickets outside the window.</summary>
static class Night
{
    const string VerseChords = "Am | F | C | G | Am | Dm | Esus4 | E";
    const string Verse = """
        E5 -  -  C5 -  E5 | A5 -  -  F5 -  -  | G5 -  E5 C5 -  E5 | D5 -  -  -  -  .
        E5 -  -  C5 -  E5 | F5 -  A5 F5 -  D5 | B4 -  -  A4 -  B4 | G#4 - -  B4 -  .
        """;

    const string CloseChords = "Am | F | C | Em | F | Dm | G | C";
    const string Close = """
        E5 -  -  C5 -  E5 | A5 -  -  C6 -  A5 | G5 -  E5 C5 -  E5 | G5 -  -  -  -  .
        A5 -  G5 F5 -  C5 | F5 -  E5 D5 -  A4 | B4 -  D5 G5 -  D5 | C5 -  -  -  -  .
        """;

    const string BridgeChords = "Fmaj7 | Em7 | Dm7 | C | F | C/E | Dm7 | E7";
    const string Bridge = """
        .  A4 C5 E5 -  -  | .  G4 B4 D5 -  -  | .  F4 A4 C5 -  D5 | E5 -  -  -  -  .
        .  C5 F5 A5 -  -  | G5 -  -  E5 -  C5 | D5 -  F5 A4 -  C5 | B4 -  -  -  -  .
        """;

    /// <summary>
    /// Digits count the chord's notes upward from E3, so 1 need not be the root: Am gives E3, A3,
    /// C4 and E4.
    /// </summary>
    static readonly Line Cradle = Figure(FeltPiano, "1 2 3 4 - 2", "E3", pan: -0.3);
    static readonly Line Low = Bass(FeltPiano, "1 - - - - -", level: -6);
    static readonly Line Dark = Figure(Pad, "123 - - - - -", "G3", level: -12, pan: 0.35);
    /// <summary>
    /// The pattern is four bars long with strokes only in the last, so it sounds in bars 4 and 8. A
    /// section that uses it needs a multiple of four bars.
    /// </summary>
    static readonly Line Crickets = Drum(Cricket, ". . . . . . | . . . . . . | . . . . . . | . . . X x .", level: -23, pan: 0.7);

    public static Score Score => new("Music/night")
    {
        Scale = "A B C D E F G",
        Tempo = 84,
        StepsPerBar = 6,
        Room = Room.Hall,
        Sections =
        [
            new(VerseChords, Tune(FeltPiano, Verse), Cradle, Low, Crickets),
            new(CloseChords, Tune(FeltPiano, Close), Cradle, Dark, Low, Crickets),
            new(BridgeChords, Tune(Ocarina, Bridge, level: -1), Figure(Harp, "1 - 23 1 - 23", "G3", level: -6), Low,
                Figure(Glockenspiel, ". . . . . . | . . . . 3 2", "G5", level: -11, pan: 0.5)),
            new(CloseChords, Tune(Celesta, Close, level: -1), Tune(FeltPiano, Close, octave: -1, level: -7), Cradle, Dark, Low, Crickets),
        ],
    };
}

/*
 * Writes the loop called "background": five sections of eight bars, about 86 seconds. The verse
 * and the turn return on new instruments by passing the same text to Tune again, so an edit to
 * either melody is heard in two sections. Rendering takes the sections in order and starts each
 * where the one before it ended. The turn closes with the pickup C5 D5 E5, which leads into the
 * bridge the first time and back to the opening E5 when the piece loops.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>The main screen: a skipping marimba tune over a ukulele, with an ocarina for the bridge.</summary>
static class MainTheme
{
    const string VerseChords = "C | Am | F | G | C | Am | Dm7 G | C";
    const string Verse = """
        E5 .  G5 E5 C5 -  D5 E5 | A4 -  C5 E5 -  -  .  .  | F5 .  A5 F5 C5 -  D5 E5 | D5 -  B4 G4 -  -  .  .
        E5 .  G5 E5 C5 -  E5 G5 | A5 -  G5 E5 -  C5 D5 E5 | F5 -  E5 D5 B4 -  D5 -  | C5 -  -  -  .  .  .  .
        """;
    const string Echoes = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  A5 C6 E6 | C6 -  -  -  .  .  .  .  | .  .  .  .  .  G5 B5 D6
        C6 -  -  -  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  E6 D6 C6 -  G5 -
        """;

    /// <summary>
    /// E7 and A7 bring in G# and C#, which the scale lacks. A melody note on either pitch passes
    /// the key check only if it starts while such a chord sounds.
    /// </summary>
    const string TurnChords = "C | E7 | Am | F | C/G | A7 | Dm7 G | C";
    const string Turn = """
        E5 .  G5 E5 C5 -  D5 E5 | G#4 - B4 E5 -  -  D5 -  | C5 .  E5 C5 A4 -  C5 E5 | A5 -  G5 F5 -  -  .  .
        G5 .  E5 G5 C6 -  G5 E5 | A5 -  G5 E5 - C#5 D5 E5 | F5 -  A5 F5 D5 -  B4 -  | C5 -  -  -  .  C5 D5 E5
        """;
    const string UnderTurn = """
        G4 -  -  -  -  -  -  -  | E4 -  -  -  G#4 - -  -  | A4 -  -  -  E4 -  -  -  | F4 -  -  -  A4 -  -  -
        G4 -  -  -  E4 -  -  -  | E4 -  -  -  G4 -  -  -  | F4 -  -  -  G4 -  -  -  | E4 -  -  -  -  -  .  .
        """;

    const string BridgeChords = "F | G | Em | Am | Dm7 | Em7 | F | Gsus4 G";
    const string Bridge = """
        A5 -  -  -  -  G5 F5 A5 | G5 -  -  -  D5 -  -  .  | G5 -  -  -  -  E5 D5 G5 | E5 -  -  -  C5 -  -  .
        F5 -  -  E5 D5 -  F5 -  | G5 -  -  E5 B4 -  G5 -  | A5 -  -  G5 F5 -  A5 -  | G5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The digits of a word sound in written order, 11 milliseconds apart, so 432 is strummed from
    /// high to low.
    /// </summary>
    static readonly Line Strum = Figure(Ukulele, ". . 1234 . . 432 1234 .", "G3");
    /// <summary>
    /// A 5 that falls on a new chord turns into that chord's bass note: in the bar Dm7 G, step 4
    /// plays G2.
    /// </summary>
    static readonly Line Steps = Bass(UprightBass, "1 - - . 5 - - . | 1 - - . 5 - 3 .");
    static readonly Line Shake = Drum(Shaker, "X x X x X x X x", level: -19);
    static readonly Line Clop = Drum(WoodBlock, ". . X . . . o . | . . X . . x o .", level: -16, pan: -0.2);

    /// <summary>
    /// A step lasts 268 ms here and swing delays each odd one by 59 ms, so a pair of steps lasts
    /// 327 and 209 ms.
    /// </summary>
    public static Score Score => new("background")
    {
        Scale = "C D E F G A B",
        Tempo = 112,
        Swing = 0.22,
        Sections =
        [
            new(VerseChords, Tune(Marimba, Verse), Strum, Steps, Shake),
            new(TurnChords, Tune(Marimba, Turn), Answer(Clarinet, UnderTurn), Strum, Steps, Shake, Clop),
            new(BridgeChords, Tune(Ocarina, Bridge), Figure(Marimba, "1 2 3 2 4 3 2 3", "G3"), Bass(UprightBass, "1 - - 1 5 - - ."), Shake),
            new(VerseChords, Tune(Kalimba, Verse), Answer(Glockenspiel, Echoes), Strum, Steps, Shake, Clop),
            new(TurnChords, Tune(Flute, Turn, level: -1), Tune(Marimba, Turn, octave: -1, level: -5, pan: 0.4), Strum, Steps, Shake, Clop),
        ],
    };
}

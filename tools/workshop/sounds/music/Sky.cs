/*
 * Assembles a loop of 36 bars, about 86 seconds: four sections of eight bars, then a shorter one
 * of four that leads back to the start. The verse chords serve three sections, two with the
 * ocarina tune and one with a busier marimba tune. One random generator with a fixed seed runs
 * through the lines in order, so adding or moving a line also changes the fine timing and strength
 * of those after it.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>A stroll on a clear morning: ocarina and marimba take turns over a picked guitar.</summary>
static class Sky
{
    const string VerseChords = "G | D/F# | Em | C | G | Am7 | C D | G";
    const string Verse = """
        D5 -  -  B4 D5 -  G5 -  | F#5 - -  E5 D5 -  -  .  | E5 -  -  B4 E5 -  G5 -  | E5 -  -  D5 C5 -  -  .
        B4 -  D5 -  G5 -  A5 B5 | A5 -  G5 -  E5 -  -  .  | E5 -  G5 -  F#5 - A5 -  | G5 -  -  -  -  -  .  .
        """;
    const string Skipping = """
        D5 B4 G4 B4 D5 .  G5 .  | F#5 . A5 F#5 D5 - .  .  | E5 B4 G4 B4 E5 .  G5 .  | E5 .  G5 E5 C5 -  .  .
        B4 .  D5 B4 G5 .  D5 G5 | A5 .  G5 E5 C5 -  .  D5 | E5 G5 E5 C5 D5 F#5 A5 F#5 | G5 - D5 B4 G4 -  .  .
        """;
    const string Birds = """
        .  .  .  .  .  .  .  .  | .  .  .  .  .  A5 D6 A5 | B5 -  -  -  .  .  .  .  | .  .  .  .  .  G5 C6 E6
        D6 -  -  -  .  .  .  .  | .  .  .  .  .  E6 C6 A5 | .  .  .  .  .  .  .  .  | .  .  B5 D6 B5 -  G5 -
        """;

    const string BridgeChords = "Em | Bm | C | G | Am7 | Bm7 | C | Dsus4 D";
    const string Bridge = """
        .  .  B4 E5 G5 -  F#5 E5 | F#5 - -  -  D5 -  -  . | .  .  G4 C5 E5 -  D5 C5 | D5 -  -  -  B4 -  -  .
        .  .  A4 C5 E5 -  G5 -   | F#5 - -  D5 B4 -  D5 - | E5 -  -  F#5 G5 - E5 -  | A5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The bass moves C3, B2, A2 and then D3, which is struck again at step 4 when Dsus4 becomes D.
    /// </summary>
    const string RestChords = "Cmaj7 | G/B | Am7 | Dsus4 D";
    const string Rest = "G5 - - - E5 - B4 - | D5 - - - - - . . | E5 - - - C5 - G4 - | A4 - - - - - . .";

    static readonly Line Picking = Figure(Guitar, "1 3 2 4 1 3 2 3", "E3");
    /// <summary>
    /// The 5 is counted from the root even over a slash chord: D/F# gives F#2 and then A2.
    /// </summary>
    static readonly Line Walk = Bass(UprightBass, "1 - - - 5 - - .", level: -5);
    /// <summary>
    /// The rests fall on steps 0 and 4, just where Walk strikes.
    /// </summary>
    static readonly Line Shake = Drum(Shaker, ". x X x . x X x", level: -20);

    /// <summary>
    /// The second section's guitar holds 234 across step 4. In the bar C D it is cut there and
    /// strummed twice, as G3 C4 E4 and then A3 D4 F#4.
    /// </summary>
    public static Score Score => new("Music/sky")
    {
        Scale = "G A B C D E F#",
        Tempo = 100,
        Swing = 0.08,
        Sections =
        [
            new(VerseChords, Tune(Ocarina, Verse), Picking, Walk),
            new(VerseChords, Tune(Marimba, Skipping), Figure(Guitar, "123 - . 234 - . 123 .", "E3"), Walk, Shake),
            new(BridgeChords, Tune(Flute, Bridge), Picking, Figure(Pad, "123 - - - - - - -", "G3", level: -11, pan: 0.4), Walk, Shake),
            new(VerseChords, Tune(Ocarina, Verse), Answer(Glockenspiel, Birds), Picking, Walk, Shake,
                Drum(WoodBlock, ". . . . . . X . | . . . . . x o .", level: -17, pan: -0.2)),
            new(RestChords, Tune(Kalimba, Rest, level: -1), Picking, Bass(UprightBass, "1 - - - - - - -", level: -5)),
        ],
    };
}

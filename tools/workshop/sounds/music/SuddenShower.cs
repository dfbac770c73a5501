/*
 * Plays as a loop of 32 bars, about 72 seconds. Three of the four sections share the verse chords,
 * so Verse, Splashes and UnderVerse are written against the same eight bars, and their
 * accompaniments carry over unchanged. The bridge swaps these for a kalimba figure and a steadier
 * bass, keeping only the rain.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>Hopping over puddles: a kalimba in the Dorian mode, plucked strings and drips, and a bridge where the sun comes out.</summary>
static class SuddenShower
{
    const string VerseChords = "Dm7 | G | Dm7 | G | F | C | Am7 | Dm";
    const string Verse = """
        A5 .  F5 .  D5 F5 .  A5 | G5 .  .  D5 B4 -  .  .  | A5 .  F5 .  D5 F5 .  C6 | B5 .  .  G5 D5 -  .  .
        C6 .  A5 .  F5 A5 .  F5 | G5 .  E5 .  C5 E5 .  G5 | E5 .  C5 A4 .  C5 E5 .  | D5 -  -  -  .  .  .  .
        """;
    const string Splashes = """
        D5 F5 A5 .  A5 .  G5 F5 | G5 .  B5 .  G5 D5 .  .  | D5 F5 A5 .  C6 .  A5 F5 | G5 .  D5 .  B4 D5 .  .
        A4 C5 F5 .  A5 .  G5 F5 | E5 G5 C6 .  G5 .  E5 .  | A5 .  G5 E5 .  C5 .  E5 | D5 .  A4 .  D5 -  .  .
        """;
    const string UnderVerse = """
        F4 -  -  -  A4 -  -  -  | B4 -  -  -  G4 -  -  .  | F4 -  -  -  A4 -  C5 -  | B4 -  -  -  -  -  -  .
        A4 -  -  -  C5 -  -  -  | G4 -  -  -  E4 -  -  -  | E4 -  -  -  G4 -  -  -  | F4 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// The scale has C, so the tune's C#5 is allowed by the closing A chord alone. It resolves the
    /// D5 held over Asus4.
    /// </summary>
    const string BridgeChords = "F | G | Em7 | Am | F | G | Asus4 | A";
    const string Bridge = """
        A4 -  -  C5 F5 -  E5 F5 | D5 -  -  -  -  -  B4 .  | G4 -  -  B4 E5 -  D5 E5 | C5 -  -  -  -  -  A4 .
        A4 -  C5 -  F5 -  A5 -  | G5 -  -  D5 B4 -  D5 -  | E5 -  -  -  D5 -  -  -  | C#5 - -  -  E5 -  .  .
        """;

    /// <summary>
    /// The strokes all fall on odd steps, which swing delays: here by 34 ms of a 283 ms step.
    /// </summary>
    static readonly Line Patter = Figure(Pizzicato, ". 12 . 23 . 12 . 3", "A3", level: -6);
    /// <summary>
    /// Over G the second bar climbs G2, D3, G3. The 5 is sought from E2 up, so over Dm7 it lands on
    /// A2, below the root D3.
    /// </summary>
    static readonly Line Hop = Bass(UprightBass, "1 - . 1 . . 5 . | 1 - . 5 . . 8 .");
    /// <summary>
    /// Drum pitches ignore the chords: X and x sound C6, and o sounds G5, five semitones lower.
    /// </summary>
    static readonly Line Drips =
        Drum(Bubble, ". . . x . . . . | . . . . . . X o | . x . . . . . . | . . . . . o . X", level: -14, pan: 0.6, pitch: "C6");
    static readonly Line Rain = Drum(Brush, "x x X x x x X x", level: -20, pan: -0.15);

    public static Score Score => new("Music/sudden_shower")
    {
        Scale = "D E F G A B C",
        Tempo = 106,
        Swing = 0.12,
        Sections =
        [
            new(VerseChords, Tune(Kalimba, Verse), Patter, Hop, Drips),
            new(VerseChords, Tune(Xylophone, Splashes, level: -1), Patter, Hop, Drips, Rain),
            new(BridgeChords, Tune(Clarinet, Bridge), Figure(Kalimba, "1 3 2 3 4 3 2 3", "A3"), Bass(UprightBass, "1 - - - 5 - - ."), Rain),
            new(VerseChords, Tune(Kalimba, Verse), Answer(Clarinet, UnderVerse), Patter, Hop, Drips, Rain),
        ],
    };
}

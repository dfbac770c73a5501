/*
 * Sets out a tune in D major as five sections of eight bars, each pairing a chord string with the
 * lines that play over it. The melodies and chords are kept as text, and the accompanying lines
 * are shared between sections. Bass and shaker run through all five, while the tune passes from
 * vibraphone to guitar, clarinet and flute.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>A slow bossa nova at sunset: vibraphone and clarinet over a guitar.</summary>
static class EveningGlow
{
    const string VerseChords = "Dmaj7 | Bm7 | Em7 | A7 | F#m7 | B7 | Em7 | A7";
    /// <summary>
    /// Each bar has eight marks and stands over the chord bar of the same number. D#5 in bar six
    /// lies outside the scale because it is the third of B7, so chord and note must change
    /// together.
    /// </summary>
    const string Verse = """
        F#5 - -  E5 F#5 - A5 -  | -  -  F#5 D5 -  -  .  .  | G5 -  -  F#5 G5 - B5 -  | -  -  G5 E5 -  -  .  .
        A5 -  -  F#5 E5 - C#5 - | D#5 - -  F#5 -  -  A5 -  | G5 -  -  E5 D5 -  B4 -  | C#5 - -  E5 -  -  .  .
        """;

    const string CloseChords = "Dmaj7 | D7 | Gmaj7 | Gm6 | F#m7 | Bm7 | Em7 A7 | D6";
    /// <summary>
    /// C5 and Bb4 are borrowed in the same way, as the seventh of D7 and the third of Gm6.
    /// </summary>
    const string Close = """
        F#5 - -  E5 F#5 - A5 -  | -  -  F#5 C5 -  -  .  .  | B4 -  -  D5 F#5 - A5 -  | G5 -  -  E5 Bb4 - -  .
        A4 -  -  C#5 E5 - A5 -  | F#5 - -  D5 -  -  B4 -   | G5 -  F#5 E5 -  -  C#5 - | D5 -  -  -  -  -  .  .
        """;

    const string BridgeChords = "Gmaj7 | A7 | F#m7 | Bm7 | Em7 | F#m7 | Gmaj7 | Asus4 A7";
    const string Bridge = """
        .  B4 D5 F#5 -  D5 B4 - | C#5 - -  -  -  -  .  .  | .  A4 C#5 E5 -  C#5 A4 - | B4 -  -  -  -  -  .  .
        .  G4 B4 D5 -  -  E5 -  | .  A4 C#5 E5 -  -  F#5 - | .  B4 D5 F#5 -  -  A5 - | E5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// A pattern of two bars, struck on marks 1, 4 and 7, then 3 and 6. Clave has the same strokes,
    /// so a change to one pulls them apart.
    /// </summary>
    static readonly Line Bossa = Figure(Guitar, "123 - . 123 - . 123 - | . . 123 - . 123 - .", "F#3");
    static readonly Line Rocking = Bass(UprightBass, "1 - - 1 5 - - 5");
    static readonly Line Shake = Drum(Shaker, "X x x X X x x X", level: -20);
    static readonly Line Clave = Drum(WoodBlock, "X . . X . . X . | . . X . . X . .", level: -18, pan: -0.15, pitch: "A5");

    public static Score Score => new("Music/evening_glow")
    {
        Scale = "D E F# G A B C#",
        Tempo = 116,
        Sections =
        [
            new(VerseChords, Tune(Vibraphone, Verse), Bossa, Rocking, Shake),
            new(CloseChords, Tune(Vibraphone, Close), Bossa, Rocking, Shake, Clave),
            new(BridgeChords, Tune(Guitar, Bridge), Figure(Vibraphone, "123 - - - - - - -", "A3", level: -7), Rocking, Shake),
            new(VerseChords, Tune(Clarinet, Verse, octave: -1), Bossa, Rocking, Shake, Clave,
                Figure(Vibraphone, ". . . . . . . . | . . . . . 3 2 1", "D5", level: -8, pan: 0.45)),
            new(CloseChords, Tune(Flute, Close), Bossa, Figure(Pad, "123 - - - - - - -", "A3", level: -12, pan: 0.4),
                Rocking, Shake, Clave),
        ],
    };
}

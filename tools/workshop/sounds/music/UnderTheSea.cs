/*
 * Makes a 32-bar loop, about 70 seconds, from four sections of eight bars. Steel pan leads the
 * three verse sections and gives way to vibraphone in the bridge. The static lines are one or two
 * bars long and repeat until they fill a section, taking their notes from its chords, except for
 * the drums, which keep fixed pitches.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>The sea levels: a lazy island tune for steel pan, with bongos and rising bubbles.</summary>
static class UnderTheSea
{
    const string VerseChords = "F | Dm | Gm | C | F | Bb | C7 | F";
    const string Verse = """
        C5 -  .  F5 -  G5 A5 .  | F5 -  .  D5 -  -  .  .  | D5 -  .  G5 -  A5 Bb5 . | G5 -  .  E5 -  -  .  .
        A5 -  .  C6 -  A5 F5 .  | Bb5 - .  F5 -  D5 F5 .  | E5 G5 .  Bb4 - C5 E5 .  | F5 -  -  -  .  .  .  .
        """;
    const string Shoal = """
        A4 C5 F5 A4 C5 F5 A5 .  | A5 F5 .  D5 -  .  A4 .  | Bb4 D5 G5 Bb4 D5 G5 Bb5 . | G5 E5 . C5 -  .  G4 .
        A4 C5 F5 A5 .  G5 F5 .  | D5 F5 .  Bb5 - A5 G5 F5 | G5 .  E5 C5 .  D5 E5 .    | F5 .  C5 . F4 -  .  .
        """;
    const string UnderVerse = """
        A4 -  -  -  -  -  C5 -  | A4 -  -  -  F4 -  -  .  | Bb4 - -  -  -  -  D5 -  | C5 -  -  -  G4 -  -  .
        F4 -  -  -  A4 -  -  -  | D5 -  -  -  Bb4 - -  -  | G4 -  -  -  -  -  -  -  | A4 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// G7 is what lets the tune use B4, as the scale has Bb. In the sixth bar Am7 and Dm take four
    /// steps each, and the tune's F5 arrives with Dm.
    /// </summary>
    const string BridgeChords = "Bb | Am7 | Gm7 | F | Bb | Am7 Dm | G7 | C7";
    const string Bridge = """
        F5 -  -  -  -  -  D5 F5 | E5 -  -  C5 -  -  -  .  | D5 -  -  -  -  -  Bb4 D5 | C5 -  -  A4 -  -  -  .
        D5 -  -  F5 -  -  Bb5 - | A5 -  -  E5 F5 -  -  .  | B4 -  -  D5 -  -  F5 -   | E5 -  -  G5 -  -  .  .
        """;

    static readonly Line Chop = Figure(Marimba, ". 123 . 123 . . 123 .", "A3", level: -6);
    /// <summary>
    /// Over F this climbs F2, A2, C3. Over Dm it goes D3, F3, A2, because 3 is sought upward from
    /// the bass note but 5 from E2.
    /// </summary>
    static readonly Line Swell = Bass(UprightBass, "1 - - 3 - - 5 .");
    static readonly Line Bongos = Drum(Bongo, "X . x o . x o . | X . x o . X x o", level: -13, pitch: "F4");
    /// <summary>
    /// An o is as strong as an X and only lower, B4 against E5, while x has half the strength.
    /// </summary>
    static readonly Line Bubbles = Drum(Bubble, ". . . . . . . . | . . . . . o x X", level: -13, pan: -0.6, pitch: "E5");

    /// <summary>
    /// In the bridge the first bass note is held for six steps and cut wherever the chord changes,
    /// so the bar Am7 Dm plays A2, D3 and then Dm's fifth, A2.
    /// </summary>
    public static Score Score => new("Music/under_the_sea")
    {
        Scale = "F G A Bb C D E",
        Tempo = 110,
        Swing = 0.06,
        Room = Room.Hall,
        Sections =
        [
            new(VerseChords, Tune(SteelPan, Verse), Chop, Swell, Bubbles),
            new(VerseChords, Tune(SteelPan, Shoal), Figure(Ukulele, ". 123 . 123 . 123 . 123", "A3", level: -7), Swell, Bongos),
            new(BridgeChords, Tune(Vibraphone, Bridge), Figure(Harp, "1 2 3 4 5 4 3 2", "F3"), Bass(UprightBass, "1 - - - - - 5 -"),
                Bubbles, Figure(Pad, "123 - - - - - - -", "A3", level: -11, pan: 0.4)),
            new(VerseChords, Tune(SteelPan, Verse), Answer(Ocarina, UnderVerse), Chop, Swell, Bongos, Bubbles,
                Drum(Shaker, "x x X x x x X x", level: -21, pan: -0.2)),
        ],
    };
}

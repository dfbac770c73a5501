/*
 * Scores a waltz loop of five sections, each eight bars of six steps, about 67 seconds in all. The
 * opening returns on harp an octave lower, and the close returns with a flute beneath it. The
 * harp's downbeat is held for the whole bar in every section; where pizzicato and brush join it,
 * they strike on steps 2 and 4, the other two beats of the waltz.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>A daydream of a waltz for celesta and harp, with a chord borrowed from the minor.</summary>
static class PurpleSky
{
    /// <summary>
    /// The number of chords in a bar must divide six, because each gets a whole number of steps and
    /// a remainder would be lost.
    /// </summary>
    const string OpeningChords = "F | Am7 | Bbmaj7 | Bbm | F/A | Dm7 | Gm7 | C7";
    const string Opening = """
        A5 -  -  -  C6 A5 | G5 -  -  -  E5 -  | F5 -  -  -  A5 F5 | Db5 - -  -  F5 -
        C5 -  F5 -  A5 -  | C6 -  -  -  A5 F5 | G5 -  -  A5 Bb5 D5 | E5 -  -  -  -  .
        """;

    /// <summary>
    /// F7 and Bbm supply the Eb and Db that the scale lacks. Both melodies below use those notes,
    /// so replacing either chord can make the render throw.
    /// </summary>
    const string CloseChords = "F | F7 | Bb | Bbm | F/C | Gm7 | C7 | F";
    const string Close = """
        A5 -  -  -  C6 A5 | Eb5 - -  -  A5 -  | Bb5 - -  -  D6 Bb5 | F5 -  -  -  Db5 -
        C5 -  F5 -  A5 -  | Bb5 - -  A5 G5 -  | E5 -  G5 -  C5 -   | F5 -  -  -  -  .
        """;
    const string UnderClose = """
        C5 -  -  -  -  -  | C5 -  -  -  Eb5 - | D5 -  -  -  -  -  | Db5 - -  -  Bb4 -
        A4 -  -  -  -  -  | D5 -  -  -  Bb4 - | G4 -  -  -  Bb4 - | A4 -  -  -  -  .
        """;

    const string BridgeChords = "Dm | Am | Bb | F | Gm7 | Am7 | Bbmaj7 | C7";
    const string Bridge = """
        .  D5 F5 G5 A5 -  | E5 -  -  -  C5 -  | .  Bb4 D5 E5 F5 - | C5 -  -  -  A4 -
        Bb4 - D5 -  G5 -  | C5 -  E5 -  A5 -  | D5 -  F5 -  A5 -  | G5 -  -  -  -  .
        """;

    /// <summary>
    /// Over Bbmaj7 the count from F3 runs F3, A3, D4, F4: Bb is passed over because A lies a
    /// semitone below it.
    /// </summary>
    static readonly Line Ripple = Figure(Harp, "1 2 3 4 3 2", "F3");
    static readonly Line Sway = Figure(Pizzicato, ". . 123 . 123 .", "A3", level: -7);
    static readonly Line Downbeat = Bass(Harp, "1 - - - - -", level: -5);
    static readonly Line Haze = Figure(Pad, "123 - - - - -", "A3", level: -11, pan: 0.35);

    public static Score Score => new("Music/purple_sky")
    {
        Scale = "F G A Bb C D E",
        Tempo = 108,
        StepsPerBar = 6,
        Room = Room.Hall,
        Sections =
        [
            new(OpeningChords, Tune(Celesta, Opening), Ripple, Downbeat),
            new(CloseChords, Tune(Celesta, Close), Ripple, Haze, Downbeat),
            new(BridgeChords, Tune(Flute, Bridge), Sway, Downbeat, Drum(Brush, ". . X . x .", level: -21)),
            new(OpeningChords, Tune(Harp, Opening, octave: -1), Figure(Celesta, ". . 2 - 3 - | . . 3 2 1 -", "F5", level: -9),
                Haze, Downbeat),
            new(CloseChords, Tune(Celesta, Close), Answer(Flute, UnderClose), Sway, Downbeat, Drum(Brush, ". . X . x .", level: -21)),
        ],
    };
}

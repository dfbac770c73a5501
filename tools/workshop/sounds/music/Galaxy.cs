/*
 * Builds a looping piece of 28 bars, about 73 seconds long. The constants hold chords and melodies
 * as text, and the static lines hold accompaniments that several sections share. That text is
 * parsed only when the score is rendered: each section turns its chords into a harmony, and each
 * of its lines is then read against that harmony. This is how one line can serve sections of
 * different chords and lengths.
 */
using static Tarvine.Workshop.Sounds.Line;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>Weightless, in the Lydian mode: glass bells over a harp that circles in threes against the bar.</summary>
static class Galaxy
{
    const string DriftChords = "C | D/C | C | D/C | Em7 | Bm7 | Am7 | D";
    const string Drift = """
        G4 -  -  D5 -  -  E5 -  | F#5 - -  -  -  -  D5 -  | G4 -  -  D5 -  -  G5 -  | A5 -  -  -  F#5 - -  -
        B5 -  -  G5 -  -  E5 -  | F#5 - -  D5 -  -  B4 -  | C5 -  -  E5 -  -  G5 -  | F#5 - -  -  -  -  .  .
        """;
    const string Comets = """
        .  .  .  .  .  .  .  .  | .  .  A5 D6 F#6 - .  .  | .  .  .  .  .  .  .  .  | .  .  F#6 D6 A5 - .  .
        .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  A5 D6 E6 F#6 - -
        """;

    const string OrbitChords = "Am7 | Em | G | D | Am7 | Bm7 | Cmaj7 | Dsus4 D";
    const string Orbit = """
        E5 -  -  -  -  D5 C5 D5 | B4 -  -  -  G4 -  -  .  | D5 -  -  -  -  B4 D5 G5 | F#5 - -  -  -  -  -  .
        E5 -  -  -  -  G5 A5 G5 | F#5 - -  -  D5 -  -  .  | E5 -  -  G5 -  -  B5 -  | A5 -  -  -  -  -  .  .
        """;

    /// <summary>
    /// Eb, Bb and F lie outside the scale, yet they pass the key check because a note need only
    /// belong to the scale or to the chord under it. The last bar gives four steps to each chord,
    /// so in the tune below C6 sounds over F and B5 over G.
    /// </summary>
    const string FarChords = "Ebmaj7 | F | Ebmaj7 | F G";
    const string Far = "G5 - - Bb5 - - D5 - | C5 - - - A5 - - - | G5 - - Bb5 - - D6 - | C6 - - - B5 - - -";

    static readonly Line Circling = Figure(Harp, "1 2 4 1 2 4 1 3 | 5 1 3 5 2 4 3 2", "G3", pan: -0.5);
    static readonly Line Nebula = Figure(Pad, "123 - - - - - - -", "E3", level: -8, pan: 0.35);
    /// <summary>
    /// The note after the slash decides the bass, so D/C gives C3, and the bass stays there through
    /// the first four bars of Drift.
    /// </summary>
    static readonly Line Deep = Bass(Pad, "1 - - - - - - -", level: -8);
    static readonly Line Pulse = Bass(UprightBass, "1 - - 1 - - 1 -", level: -5);
    static readonly Line Heartbeat = Drum(SoftKick, "X . . x . . . .", level: -14, pan: 0);

    public static Score Score => new("Music/galaxy")
    {
        Scale = "C D E F# G A B",
        Tempo = 92,
        Room = Room.Cavern,
        Sections =
        [
            new(DriftChords, Tune(GlassBell, Drift), Circling, Nebula, Deep),
            new(OrbitChords, Tune(Ocarina, Orbit, level: -1), Figure(Kalimba, "1 3 2 4 3 5 4 2", "A3", level: -6),
                Nebula, Pulse, Heartbeat),
            new(DriftChords, Tune(Vibraphone, Drift), Answer(Celesta, Comets), Circling, Nebula, Pulse, Heartbeat,
                Drum(Shaker, ". . X . . x X .", level: -22)),
            new(FarChords, Tune(GlassBell, Far, level: -1), Circling, Nebula, Deep),
        ],
    };
}

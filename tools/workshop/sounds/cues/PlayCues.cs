/*
 * Builds the effects of play from Foley noises and instrument notes, which Cue stores as layers
 * and mixes when it is rendered. The layers of a cue draw from one random sequence in the order
 * written, so reordering them can change the noise in them. A cue's own level shifts the whole
 * mix, while a layer's level only sets its balance against the others.
 */
using static Tarvine.Workshop.Sounds.Foley;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>The effects of a level: the pen, the seed, the pieces and the two endings.</summary>
static class PlayCues
{
    /// <summary>
    /// Used both as the loop length and as the length given to Breeze, which must agree. Breeze
    /// makes 7 seconds for a loop of 6, so that its faded first and last seconds can overlap, and
    /// those 7 must fit the 8 that Cue mixes in. The gusts are whole numbers, so the filter sweep
    /// is back at the same point after 6 seconds and the seam matches.
    /// </summary>
    const double WindLoop = 6;

    /// <summary>
    /// Late layers are timed to land on a step of the melody. In win, chord and bass enter at 0.44,
    /// 4 times the gap of 0.11, together with the final C6. In failed, three notes 0.15 apart leave
    /// the fourth step, 0.45, to the slide and the pluck.
    /// </summary>
    public static Cue[] All =>
    [
        new Cue("drawing", level: -5).Layer(Scribble).Notes(WoodBlock, "A4", level: -5),
        new Cue("starGetting") { Room = Room.Garden }.Notes(Glockenspiel, "G5 D6 G6", gap: 0.05).Notes(Pop, "G5", level: -5),
        new Cue("cushion").Layer(Boing(165)).Notes(Bongo, "G3", level: -6),
        new Cue("portal_in", level: -1) { Room = Room.Garden }
            .Layer(Slide(0.45, 1200, 260, warble: 0.07)).Notes(GlassBell, "A5 E5 D5 A4", gap: 0.07, hold: 0, level: -5),
        new Cue("portal_out", level: -1) { Room = Room.Garden }
            .Layer(Slide(0.3, 300, 1250, warble: 0.07)).Notes(GlassBell, "D5 E5 A5 D6", gap: 0.06, hold: 0, level: -5)
            .Notes(Pop, "A5", at: 0.26, level: -3),

        // The wind and the sparks go on for a whole level, so they stay in the background.
        new Cue("wind", level: -11) { Loop = WindLoop }
            .Layer(Breeze(WindLoop, 420, sharpness: 1, gusts: 1))
            .Layer(Breeze(WindLoop, 900, sharpness: 7, gusts: 2), level: -6),
        new Cue("spark1", level: -10).Layer(Crackle(0.16, 110)),
        new Cue("spark2", level: -10).Layer(Crackle(0.07, 147)).Layer(Crackle(0.12, 131), at: 0.1, level: -1),
        new Cue("sparkDefensorRemove")
            .Notes(WoodBlock, "A6 E6", gap: 0.05)
            .Layer(Crackle(0.2, 147), level: -7)
            .Layer(Slide(0.45, 660, 130), at: 0.08, level: -2)
            .Notes(Kalimba, "G5 C6", gap: 0.09, at: 0.42, level: -2),

        Knock("wood1", "D4", "A4"),
        Knock("wood2", "E4", "C5"),
        Knock("wood3", "G4", "D5"),
        Knock("wood4", "A4", "E5"),

        // A slurp, and a gulp as the seed snaps into place. It always sounds together with the win.
        new Cue("tarvineSucking", level: -2)
            .Layer(Whoosh(0.2, 500, 2600), level: -5)
            .Layer(Slide(0.18, 260, 780, warble: 0.05), level: -3)
            .Notes(Bubble, "A3 E4", gap: 0.07, at: 0.18),

        new Cue("win", level: 1) { Room = Room.Garden }
            .Notes(Marimba, "E5 G5 A5 G5 C6", gap: 0.11, hold: 0.4)
            .Chord(Ukulele, "F4 A4 C5", hold: 0.3, level: -6)
            .Chord(Ukulele, "C4 G4 C5 E5", hold: 0.8, at: 0.44, level: -2)
            .Notes(UprightBass, "C3", hold: 0.6, at: 0.44, level: -5)
            .Notes(Glockenspiel, "C6 E6 G6 C7", gap: 0.07, hold: 0.3, at: 0.5, level: -5),

        // Heard often, so it is a shrug and no dirge.
        new Cue("failed", level: -1)
            .Notes(Marimba, "G4 E4 D4", gap: 0.15)
            .Notes(Clarinet, "G4 E4 D4", gap: 0.15, level: -4)
            .Layer(Slide(0.45, 262, 208, warble: 0.015), at: 0.45, level: -2)
            .Notes(Pizzicato, "C3", at: 0.45, level: -4),

        new Cue("winSound") { Room = Room.Garden }
            .Notes(Ocarina, "G5 A5 C6 E6", gap: 0.12, hold: 0.45).Chord(Harp, "C4 G4 C5 E5", hold: 0.5, at: 0.36, level: -3),
        new Cue("failSound", level: -1).Notes(Pizzicato, "E4 D4 C4 A3", gap: 0.16).Notes(Bongo, "A2", at: 0.48, level: -3),
    ];

    /// <summary>
    /// Two blocks make one knock: the edge follows the body by 4 milliseconds, too close to be
    /// heard as a second stroke, and lies 4 dB under it.
    /// </summary>
    static Cue Knock(string name, string body, string edge) =>
        new Cue(name).Notes(WoodBlock, body).Notes(WoodBlock, edge, at: 0.004, level: -4);
}

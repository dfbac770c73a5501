/*
 * Describes short effects as stacks of timed layers on Cue. The layers are only stored functions
 * until Cue.Render plays them, and each read of All builds new cues. SoundsCommand selects them by
 * name, which also becomes the output path.
 */
using static Tarvine.Workshop.Sounds.Foley;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;

namespace Tarvine.Workshop.Sounds;

/// <summary>The effects of buttons, popups and the intro.</summary>
static class MenuCues
{
    /// <summary>
    /// Start times count from the beginning of the cue, not from the layer before, so they must
    /// follow a changed gap. In play, four marimba notes 0.06 apart start at 0 to 0.18, and chord
    /// and bell take the next step, 4 times 0.06, or 0.24.
    /// </summary>
    public static Cue[] All =>
    [
        new Cue("button", level: -2).Notes(Pop, "G5").Notes(Marimba, "G4", hold: 0, level: -5),
        new Cue("tick", level: -3).Notes(WoodBlock, "D6").Notes(Pop, "D5", level: -4),
        new Cue("ping", level: -1).Notes(Glockenspiel, "G6", hold: 0.2).Notes(Marimba, "G5", level: -5),
        new Cue("showPopup", level: -2).Layer(Whoosh(0.2, 500, 2200), level: -6).Notes(Pop, "C5 G5", gap: 0.07, at: 0.04),
        new Cue("hint") { Room = Room.Garden }.Notes(Celesta, "A5 D6 A6", gap: 0.09, hold: 0.3).Notes(Pop, "D5", level: -6),

        new Cue("play") { Room = Room.Garden }
            .Notes(Marimba, "G4 C5 E5 G5", gap: 0.06)
            .Chord(Ukulele, "C4 G4 C5 E5", hold: 0.3, at: 0.24, level: -3)
            .Notes(Glockenspiel, "C6", at: 0.24, level: -2),

        new Cue("levelSkip")
            .Layer(Whoosh(0.3, 600, 3000), level: -7)
            .Notes(Xylophone, "C5 D5 E5 G5 A5 C6", gap: 0.045)
            .Notes(Pop, "G5 C6", gap: 0.25, at: 0.5, level: -4),

        new Cue("introDroppingSeed", level: -1)
            .Notes(Pop, "E5").Notes(Bongo, "C4", level: -3).Notes(Marimba, "C5 G5", gap: 0.13, level: -3),
        new Cue("introDroppingSeed2", level: -1)
            .Notes(Pop, "A5").Notes(Bongo, "E4", level: -3).Notes(Marimba, "E5 C6", gap: 0.13, level: -3),
    ];
}

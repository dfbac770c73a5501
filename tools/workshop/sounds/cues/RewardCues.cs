/*
 * Builds the reward effects as layered cues in five groups, which All joins into the list that
 * SoundsCommand renders from. The groups are properties, so each read makes new cues, and chaining
 * more layers onto one, as the third star does, changes that cue alone. Pitches are note names for
 * Notes and Chord, but plain hertz for the Foley noises.
 */
using static Tarvine.Workshop.Sounds.Foley;
using static Tarvine.Workshop.Sounds.Mallets;
using static Tarvine.Workshop.Sounds.Percussion;
using static Tarvine.Workshop.Sounds.Strings;
using static Tarvine.Workshop.Sounds.Winds;

namespace Tarvine.Workshop.Sounds;

/// <summary>The effects of coins, stars, gifts, the pot and the slot machine.</summary>
static class RewardCues
{
    public static Cue[] All => [.. Coins, .. Stars, .. Gifts, .. Pot, .. SlotMachine];

    /// <summary>
    /// A note's damping comes on top of its written length, so the quick bells ring into each
    /// other: in coin, E6 is held for 0.055 seconds and then fades for up to 0.9. A hold of 0
    /// leaves the last note just that fade.
    /// </summary>
    static Cue[] Coins =>
    [
        new Cue("coin", level: -2).Notes(Glockenspiel, "E6 A6", gap: 0.055, hold: 0).Notes(WoodBlock, "A6", level: -9),
        new Cue("bonusCoin", level: -1) { Room = Room.Garden }
            .Notes(Glockenspiel, "G5 C6 D6 E6 G6 A6", gap: 0.05).Layer(Whoosh(0.45, 900, 3500), level: -10),
        new Cue("gettingFreeCoin", level: -1) { Room = Room.Garden }
            .Notes(Glockenspiel, "A6 E6 G6 D6 A6 G6 E6 C7", gap: 0.065).Layer(Scatter(WoodBlock, 12, 0.55, 1800, 2800), level: -8),
    ];

    /// <summary>The three stars of the end popup climb a chord, and the third completes it.</summary>
    static Cue[] Stars =>
    [
        Star("star_achieved1", "C5 G5", "C6"),
        Star("star_achieved2", "E5 C6", "E6"),
        Star("star_achieved3", "G5 E6", "G6").Notes(Celesta, "C6 E6 G6 C7", gap: 0.06, hold: 0.3, at: 0.12, level: -2),
    ];

    /// <summary>
    /// In applause, the second slide starts at 0.47, as the first ends (0.25 plus 0.22), and at the
    /// same 2000 hertz, so the two make one whistle up and down. Clap ignores the pitch it is
    /// given, so Scatter needs no range there.
    /// </summary>
    static Cue[] Gifts =>
    [
        new Cue("applause", level: -2) { Room = Room.Garden }
            .Layer(Scatter(Clap, 190, 1.9))
            .Layer(Slide(0.22, 1300, 2000), at: 0.25, level: -10)
            .Layer(Slide(0.3, 2000, 1400), at: 0.47, level: -11),
        new Cue("giftPopupShow") { Room = Room.Garden }
            .Notes(Harp, "C4 E4 G4 A4 C5 E5 G5 A5", gap: 0.045).Chord(Celesta, "C6 E6 G6", hold: 0.4, at: 0.38),
        new Cue("Shalara", level: -2) { Room = Room.Hall }
            .Notes(Glockenspiel, "C7 A6 G6 E6 D6 E6 G6 A6 C7 D7", gap: 0.05).Layer(Whoosh(0.7, 3000, 6000), level: -14),
        new Cue("showFlag_when_new_seed") { Room = Room.Garden }
            .Layer(Whoosh(0.18, 700, 2400), level: -7)
            .Notes(Flute, "G5 C6 A5 C6 E6", gap: 0.1, hold: 0.4, at: 0.08)
            .Chord(Ukulele, "C4 G4 C5 E5", hold: 0.5, at: 0.48, level: -3),
    ];

    /// <summary>
    /// The closing chords are timed by what leads up to them. In pot_Upgrade the chord enters at
    /// 0.4, as the slide ends; in get_new_seed_from_pot it meets the fifth kalimba note, at 0.1
    /// plus 4 times 0.08, or 0.42.
    /// </summary>
    static Cue[] Pot =>
    [
        new Cue("new_Pot").Notes(Bongo, "C3").Notes(WoodBlock, "G4 C5 A4 C5", gap: 0.17, level: -3).Notes(Kalimba, "C5", level: -6),
        new Cue("pot_Upgrade") { Room = Room.Garden }
            .Layer(Slide(0.4, 330, 990), level: -6)
            .Notes(Marimba, "C4 G4 C5 D5 G5 A5", gap: 0.065)
            .Chord(Celesta, "C6 E6 G6", hold: 0.3, at: 0.4),
        new Cue("watering", level: -2).Layer(Scatter(Bubble, 60, 1.4, 550, 1500)).Layer(Whoosh(1.5, 3200, 2400), level: -8),
        new Cue("get_new_seed_from_pot") { Room = Room.Garden }
            .Notes(Pop, "C5")
            .Notes(Kalimba, "E5 G5 C6 D6 E6", gap: 0.08, hold: 0.4, at: 0.1)
            .Chord(Harp, "C4 G4 E5", hold: 0.5, at: 0.42, level: -4),
    ];

    /// <summary>
    /// In tada, clarinets, xylophone and bass all change from G to C at 0.17, so their gaps and the
    /// second chord's start must stay equal.
    /// </summary>
    static Cue[] SlotMachine =>
    [
        new Cue("machineHandle")
            .Notes(WoodBlock, "A5 G5 F5 E5 D5 C5", gap: 0.035, level: -2)
            .Notes(Bongo, "D3", at: 0.24).Layer(Boing(130), at: 0.26, level: -7),
        new Cue("seedPassing", level: -3).Notes(WoodBlock, "A5").Notes(Pop, "A5", level: -2),
        new Cue("tada", level: 1) { Room = Room.Garden }
            .Chord(Clarinet, "G4 B4 D5", hold: 0.08, level: -3)
            .Chord(Clarinet, "G4 C5 E5", hold: 0.6, at: 0.17, level: -1)
            .Notes(Xylophone, "G5 C6", gap: 0.17)
            .Notes(UprightBass, "G2 C3", gap: 0.17, hold: 0.5, level: -5)
            .Notes(Glockenspiel, "E6 G6 C7", gap: 0.06, at: 0.25, level: -7),
        new Cue("whistle", level: -2).Layer(Slide(0.16, 900, 1600)).Layer(Slide(0.32, 1000, 2000), at: 0.2),
    ];

    /// <summary>
    /// Returns the cue itself, so a caller can add further layers to it.
    /// </summary>
    static Cue Star(string name, string bars, string bell) =>
        new Cue(name) { Room = Room.Garden }.Chord(Marimba, bars, hold: 0.1).Notes(Glockenspiel, bell).Notes(Bongo, "G3", level: -7);
}

/*
 * Computes poses and prop placements from t alone, so a dance can be sampled at any moment without
 * running the earlier ones. Dances with a rise and a fall first work out one strength value and
 * scale the pose by it. Props can't see that local value, so they repeat its window or move
 * independently.
 */
using static Tarvine.Game.PropSlot;
using static Tarvine.Game.Rhythm;
using Eyes = Tarvine.Game.TarvineEyes;
using Mouth = Tarvine.Game.TarvineMouth;

namespace Tarvine.Game;

// The victory dances of the seeds that are not of this world.
public static partial class TarvineActs
{
    static TarvineAct CapeSwirl => new(
        t =>
        {
            // The cape calls Hold with these same numbers, so it opens with the arms. From 0 to 1
            // the arms go from -40 to 40 and the cape's width from 0.68 to about 1.08, give or
            // take a small flutter.
            var spread = Hold(t % 2.4f, 0.6f, 2.3f, 0.25f);
            return new()
            {
                Y = 0.25f * spread,
                Twirl = 360 * Ramp(t % 2.4f, 0.1f, 0.7f),
                Stretch = -0.06f + 0.12f * spread,
                Arms = -40 + 80 * spread,
                Wilt = -0.3f,
                Eyes = Eyes.Fierce,
                Mouth = Mouth.Roar,
            };
        },
        [
            new("cape", Back, t => new(Scale: 1.05f, Width: 0.68f + Hold(t % 2.4f, 0.6f, 2.3f, 0.25f) * (0.4f + 0.03f * Swing(t, 0.3f)))),
            .. Circling("night_bat", 3, 2.4f),
        ]);

    /// <summary>
    /// Six orbs circle the body around (0, 0.55), 1.6 wide and 1.35 high to each side. Height uses
    /// the same swing as x with 0.25 added to the phase, which makes a loop of what would be a
    /// slanted line. The phase index / 6f spaces them evenly; orb 3 is at 0.5.
    /// </summary>
    static TarvineAct Levitation => new(
        t => new()
        {
            Y = 0.32f + 0.1f * Swing(t, 2.6f),
            Arms = 8 + 8 * Swing(t, 2.6f, 0.2f),
            LeftFoot = 0.7f,
            RightFoot = 0.7f,
            Sway = 6 * Swing(t, 1.3f),
            Eyes = t % 2.6f < 1.7f ? Eyes.Shut : Eyes.Starry,
            Mouth = Mouth.Smile,
        },
        [
            .. Enumerable.Range(0, 6).Select(index => new Prop("orb", Background, t =>
                new(1.6f * Swing(t, 4, index / 6f), 0.55f + 1.35f * Swing(t, 4, index / 6f + 0.25f),
                    Scale: 1 + 0.2f * Swing(t, 1, index / 2f)))),
        ]);

    /// <summary>
    /// Lean, step and arms flip together every time Snap changes sign, with the arms at 19 and -9
    /// or the reverse. The drift in X takes 3.6, three of these 1.2 cycles.
    /// </summary>
    static TarvineAct Shamble => new(
        t => new()
        {
            X = 0.3f * Swing(t, 3.6f),
            Lean = -9 * Snap(t, 1.2f),
            Step = 0.6f * Snap(t, 1.2f),
            LeftArm = 5 + 14 * Snap(t, 1.2f),
            RightArm = 5 - 14 * Snap(t, 1.2f),
            Sway = 10 * Swing(t, 1.2f, 0.1f),
            Wilt = 0.3f,
            Eyes = Eyes.Wide,
            Mouth = Mouth.Round,
        },
        [new("bandages", Chest), .. Rising("ghost", 2)]);

    /// <summary>
    /// The lantern's swing has the arm's period but a phase of 0.1, so the two don't move rigidly
    /// together. Bats start at (0.6, 0.6) and fan out with age: at age 1, lane 1 has risen by 1.3
    /// and lane -1 by 0.1.
    /// </summary>
    static TarvineAct LanternWalk => new(
        t => Stepping(t, 1, 7)
            with
        { LeftArm = 42 + 8 * Swing(t, 1), RightArm = 20 + 35 * Swing(t, 0.5f), Eyes = Eyes.Wink, Mouth = Mouth.Roar },
        [
            new("witch_hat", Hat, t => new(Angle: 5 * Swing(t, 1, 0.15f))),
            new("lantern", LeftHand, t => new(-0.08f, Angle: -12 + 20 * Swing(t, 1, 0.1f))),
            .. Prop.Stream("night_bat", Background, 3, 1.8f, (age, lane) =>
                new(0.6f + 1.4f * age, 0.6f + (0.7f + 0.6f * lane) * age, Scale: 0.7f, Width: 0.8f + 0.2f * Swing(age, 0.12f))),
        ]);

    static TarvineAct BeamUp => new(
        t =>
        {
            // Lean and Step are multiplied by this value, so they vanish on the ground, while the
            // arms wave throughout: between 5 and 25 at 0, between 40 and 60 at 1.
            var lifted = Hold(t % 3, 0.2f, 2.8f, 0.8f);
            return new()
            {
                Y = 0.35f * lifted,
                Lean = 10 * lifted * Swing(t, 1.5f),
                Arms = 15 + 35 * lifted + 10 * Swing(t, 0.4f),
                Step = 0.5f * lifted * Swing(t, 0.5f),
                Wilt = 0.5f,
                Eyes = Eyes.Starry,
            };
        },
        new("beam", Background, t => new(Y: 0.42f, Scale: 0.92f, Alpha: 0.8f + 0.2f * Swing(t, 0.3f))),
        new("saucer", Background, t => new(Y: 1.9f, Angle: 4 * Swing(t, 1.5f), Scale: 0.95f)),
        new("antennae", Ears, t => new(Angle: 8 * Swing(t, 0.5f), Scale: 0.8f)));
}

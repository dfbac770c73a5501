/*
 * Describes dances as pure functions of time: one function turns t into a body pose, and props,
 * each tied to a slot, may have a function of t of their own. Nothing is remembered between
 * frames, so body and props keep together only because they repeat the same periods and windows;
 * change a number in the pose and its twin in the prop has to follow. Dances with phases fold t
 * with the remainder operator, so a cycle starts again at 0. Each property builds a new act
 * whenever it is read.
 */
using static Tarvine.Game.PropSlot;
using static Tarvine.Game.Rhythm;
using Eyes = Tarvine.Game.TarvineEyes;
using Mouth = Tarvine.Game.TarvineMouth;

namespace Tarvine.Game;

// The victory dances of the seeds that are dressed as animals.
public static partial class TarvineActs
{
    // Bats a ball of yarn over its head from paw to paw.
    static TarvineAct YarnChase => new(
        t => new()
        {
            Lean = 7 * Swing(t, 1.8f, -0.25f),
            Stretch = 0.04f * Swing(t, 0.9f),
            LeftArm = 15 + 40 * Arc((t + 0.1f) % 1.8f, 0, 0.5f),
            RightArm = 15 + 40 * Arc((t + 1) % 1.8f, 0, 0.5f),
            Eyes = Eyes.Wide,
            Mouth = Mouth.Smile,
        },
        new("cat_ears", Ears, t => new(Y: 0.04f, Width: 1.1f + 0.04f * Swing(t, 0.9f))),
        new("whiskers", Face),
        new("yarn", Foreground, t => new(-1.35f * Swing(t, 1.8f, -0.25f), 0.4f + 1.45f * Bounce(t, 0.9f), 200 * Swing(t, 1.8f, -0.25f))));

    // Flaps off the ground, and there is a golden egg.
    static TarvineAct Flutter => new(
        t => new()
        {
            Y = 0.55f * Hold(t % 2.2f, 0.4f, 1.9f, 0.4f),
            Stretch = -0.14f * Arc(t % 2.2f, 0, 0.5f),
            Lean = 3 * Swing(t, 0.5f),
            Arms = 10 + 30 * Swing(t, 0.22f),
            Step = 0.4f * Swing(t, 0.3f) * Hold(t % 2.2f, 0.4f, 1.9f),
            Eyes = t % 2.2f < 0.45f ? Eyes.Shut : Eyes.Wide,
            Mouth = Mouth.Smile,
        },
        new("egg", Background, t =>
            new(1.5f * Ramp(t % 2.2f, 0.9f, 1.7f), -0.72f, -360 * Ramp(t % 2.2f, 0.9f, 1.7f), Alpha: Hold(t % 2.2f, 0.4f, 2.2f))),
        new("comb", Hat, t => new(Angle: 8 * Swing(t, 0.44f))),
        new("beak", Face),
        new("wing", LeftHand, t => new(-0.05f, 0, -30 * Swing(t, 0.22f), Width: -1)),
        new("wing", RightHand, t => new(0.05f, 0, 30 * Swing(t, 0.22f))));

    // Sneaks to and fro with the loot.
    static TarvineAct Tiptoe => new(
        t => Stepping(t, 0.5f, 2) with
        {
            X = -0.55f * Swing(t, 3.2f),
            Twirl = 90 - 90 * Math.Clamp(6 * Swing(t, 3.2f, -0.25f), -1, 1),
            Lean = 8 * Swing(t, 3.2f, -0.25f),
            Stretch = -0.05f,
            LeftArm = -5,
            RightArm = 55,
            Eyes = Eyes.Open,
            Mouth = Mouth.Smile,
        },
        new("ringed_tail", Back, t => new(Y: -0.1f, Angle: -6 + 6 * Swing(t, 0.5f))),
        new("bandit_mask", Face),
        new("sack", LeftHand, t => new(Angle: 10 * Swing(t, 0.5f), Scale: 0.75f)));

    /// <summary>
    /// Keeps what Jumping returns except for the arms and feet, which are replaced here. The 0.75
    /// beat is shared by the jump, limbs, puddle, ears and mud. As Bounce goes from 0 to 1 the arms
    /// go from -10 to 55, the feet from 0 to 0.6, and the puddle narrows from 1.15 to 1.
    /// </summary>
    static TarvineAct MudBath => new(
        t => Jumping(t, 0.75f, 0.5f) with
        {
            Arms = -10 + 65 * Bounce(t, 0.75f),
            LeftFoot = 0.6f * Bounce(t, 0.75f),
            RightFoot = 0.6f * Bounce(t, 0.75f),
        },
        [
            new("puddle", Background, t => new(Y: -0.97f, Width: 1.15f - 0.15f * Bounce(t, 0.75f))),
            new("pig_ears", Ears, t => new(Y: 0.04f * Swing(t, 0.75f, 0.25f))),
            new("snout", Face),
            .. new[] { -1f, -0.7f, -0.45f, 0.5f, 0.75f, 1 }.Select(lane => new Prop("mud", Foreground, t =>
            {
                // The six lumps share one age, so they burst together, and lane alone tells them
                // apart. Age serves as a fraction from 0 to 1: the lump in lane -1 goes outward
                // from x = -0.9 to -2, while its size falls from 1 to 0.5.
                var age = Loop(t, 0.75f);
                // Lumps near the middle fly higher: where Arc is 1, lane 0.5 is at -0.95 + 1 =
                // 0.05, but lane -1 only at -0.95 + 0.5 = -0.45.
                var y = -0.95f + (1.5f - Math.Abs(lane)) * Arc(age, 0, 1);
                return new(lane * (0.9f + 1.1f * age), y, lane * (140 - 140 * age), 1 - 0.5f * age);
            })),
        ]);

    /// <summary>
    /// The hop, the left arm and the bell run at 0.35, half the step period of 0.7, so they fit
    /// twice into one step cycle. Adding the sign of the lane pushes flakes off the centre, where
    /// they would cover the body: lane 0.2 becomes 1.1 and lane -0.2 becomes -1.1, while lane 0
    /// would stay in the middle. They fall from 1.9 to -0.9 as age goes from 0 to 1.
    /// </summary>
    static TarvineAct SleighBell => new(
        t => Stepping(t, 0.7f, 5) with { Y = 0.16f * Bounce(t, 0.35f), LeftArm = 42 + 14 * Swing(t, 0.35f), RightArm = -10 },
        [
            new("antlers", Ears, scale: 1.15f),
            new("scarf", Chest),
            new("bell", LeftHand, t => new(Angle: -35 + 30 * Swing(t, 0.35f))),
            .. Prop.Stream("snowflake", Foreground, 7, 2.6f, (age, lane) =>
                new(Math.Sign(lane) * 0.9f + lane + 0.12f * Swing(age, 0.5f), 1.9f - 2.8f * age, 160 * age, 0.7f)),
        ]);

    // Winds like a snake out of its basket, rattling.
    static TarvineAct Rattle => new(
        t => new()
        {
            X = 0.22f * Swing(t, 1.3f),
            Lean = 13 * Swing(t, 1.3f, 0.08f),
            Stretch = 0.07f + 0.08f * Swing(t, 0.65f),
            LeftArm = 25 + 22 * Swing(t, 0.325f),
            RightArm = 25 - 22 * Swing(t, 0.325f),
            Sway = 20 * Swing(t, 1.3f, 0.3f),
            Wilt = -0.3f,
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Roar,
        },
        new("maraca", LeftHand, t => new(Angle: 20 - 25 * Swing(t, 0.325f))),
        new("maraca", RightHand, t => new(Angle: -20 - 25 * Swing(t, 0.325f))));

    /// <summary>
    /// A 2.2 cycle that crouches first, then roars. The mane repeats the Hold window used for the
    /// body, and the crown's hop starts at the same 0.6, so these numbers have to move together.
    /// </summary>
    static TarvineAct Roar => new(
        t =>
        {
            // Strength of the roar, which blends the pose. Eyes and mouth can't blend, so both
            // switch at the same threshold of 0.3.
            var roar = Hold(t % 2.2f, 0.6f, 1.8f, 0.15f);
            // Multiplying the fast tremble in Lean by roar keeps the body still between roars. At
            // roar 0 the arms are at -15, and at roar 1 they are at 50.
            return new()
            {
                Stretch = 0.12f * roar - 0.13f * Arc(t % 2.2f, 0, 0.7f),
                Lean = 1.5f * roar * Swing(t, 0.1f),
                Arms = -15 + 65 * roar,
                Eyes = roar > 0.3f ? Eyes.Fierce : Eyes.Happy,
                Mouth = roar > 0.3f ? Mouth.Roar : Mouth.Smile,
            };
        },
        new("mane", Back, t => new(Y: 0.05f, Scale: 1.02f + 0.14f * Hold(t % 2.2f, 0.6f, 1.8f, 0.15f))),
        new("whiskers", Face),
        new("crown", Hat, t => new(Y: 0.05f + 0.3f * Arc(t % 2.2f, 0.6f, 1.2f), Scale: 0.8f)));

    /// <summary>
    /// The left arm and the honey pot use the same Hold window, so the pot tips by 40 as the arm
    /// goes from 15 to 50. The mouth is open for the first 0.8 of the 1.6 cycle. The 0.4 swings fit
    /// four times into that cycle, so the parts stay aligned when it repeats.
    /// </summary>
    static TarvineAct HoneyFeast => new(
        t => new()
        {
            Lean = 6 * Swing(t, 1.6f),
            Stretch = -0.04f + 0.03f * Swing(t, 0.4f),
            LeftArm = 15 + 35 * Hold(t % 1.6f, 0.1f, 0.9f, 0.3f),
            RightArm = -25 + 15 * Swing(t, 0.4f),
            Mouth = t % 1.6f < 0.8f ? Mouth.Open : Mouth.Smile,
        },
        [
            new("bear_ears", Ears, y: 0.04f, scale: 1.1f),
            new("honey_pot", LeftHand, t => new(-0.05f, 0.15f, -40 * Hold(t % 1.6f, 0.1f, 0.9f, 0.3f))),
            .. Circling("bee", 2, 2.4f),
        ]);

    // Whirls a bamboo staff, then leaps into a kick.
    static TarvineAct StaffTwirl => new(
        t =>
        {
            // The leap starts at 1.3, just where the staff's Ramp ends. The staff turns by 720,
            // two whole turns, so its return to the starting angle at the end of the cycle doesn't
            // show.
            var leap = Arc(t % 2.2f, 1.3f, 2);
            // The same leap value moves body, arm and foot: from 0 to 1, Stretch goes from -0.08
            // to 0.04 and the left arm from 10 to 55. The mouth opens as soon as leap is above 0.
            return new()
            {
                Y = 0.45f * leap,
                Lean = -18 * leap,
                Stretch = -0.08f + 0.12f * leap,
                LeftArm = 10 + 45 * leap,
                RightArm = 20,
                LeftFoot = 1.3f * leap,
                Sway = 15 * leap,
                Eyes = Eyes.Fierce,
                Mouth = leap > 0 ? Mouth.Open : Mouth.Smile,
            };
        },
        new("panda_ears", Ears, y: 0.04f, scale: 1.1f),
        new("bamboo", RightHand, t => new(Angle: -10 - 720 * Ramp(t % 2.2f, 0, 1.3f), Scale: 0.85f)));

    // Flies a figure of eight.
    static TarvineAct Buzz => new(
        t => new()
        {
            X = 0.45f * Swing(t, 2.4f),
            Y = 0.3f + 0.16f * Swing(t, 1.2f),
            Lean = -9 * Swing(t, 2.4f, -0.25f),
            Arms = -25,
            LeftFoot = 0.25f,
            RightFoot = 0.25f,
            Wilt = -0.3f,
        },
        [
            new("bee_wings", Back, t => new(Y: 0.1f, Width: 0.88f + 0.12f * Swing(t, 0.1f))),
            new("antennae", Ears, t => new(Angle: 7 * Swing(t, 0.6f), Scale: 1.15f)),
            .. Prop.Stream("sparkle", Background, 4, 1.2f, (age, lane) => new(0.9f * lane, -0.4f - 0.6f * age, Scale: 0.5f)),
        ]);
}

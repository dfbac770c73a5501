/*
 * Choreographs dances by giving each a pose function of t and props that follow the same clock.
 * Some poses start from Stepping or Jumping and replace chosen fields using a with expression; the
 * others are written out in full. Props added in bulk, such as streams and rising hearts, are
 * spread into the same list as the single ones. Timing is kept in step by repeating periods and
 * windows, not by shared state.
 */
using static Tarvine.Game.PropSlot;
using static Tarvine.Game.Rhythm;
using Eyes = Tarvine.Game.TarvineEyes;
using Mouth = Tarvine.Game.TarvineMouth;

namespace Tarvine.Game;

// The victory dances of the seeds that are dressed as people.
public static partial class TarvineActs
{
    /// <summary>
    /// The lean takes 0.9, two jumps of 0.45, so the body tilts one way and back over two jumps.
    /// The hat's bounce is read 0.08 late, so it trails the jump, and it tilts against the lean.
    /// </summary>
    static TarvineAct Rodeo => new(
        t => Jumping(t, 0.45f, 0.2f)
            with
        { Lean = 9 * Swing(t, 0.9f), LeftArm = -20, RightArm = 50 + 10 * Swing(t, 0.45f), Eyes = Eyes.Wink },
        new("cowboy_hat", Hat, t => new(Y: 0.1f * Bounce(t - 0.08f, 0.45f), Angle: -6 * Swing(t, 0.9f))),
        new("lasso", RightHand, t => new(Angle: -14 + 14 * Swing(t, 0.45f), Width: 0.85f + 0.15f * Swing(t, 0.225f))));

    /// <summary>
    /// One Snap drives place, lean, step and arms, so the pose flips as a whole: at 1 the arms are
    /// at 68 and -48, at -1 the other way round. Sparkles start at (1.5, 1.5), the middle of the
    /// ball's swing, and spread as they age; move the ball and the stream has to move too.
    /// </summary>
    static TarvineAct Disco => new(
        t => new()
        {
            X = 0.18f * Snap(t, 1),
            Lean = 9 * Snap(t, 1),
            Stretch = -0.05f + 0.08f * Bounce(t, 0.5f),
            LeftArm = 10 + 58 * Snap(t, 1),
            RightArm = 10 - 58 * Snap(t, 1),
            Step = -0.5f * Snap(t, 1),
            Sway = -12 * Swing(t, 1, 0.1f),
            Mouth = Mouth.Smile,
        },
        [
            new("shades", Face),
            new("disco_ball", Background, t => new(1.5f + 0.12f * Swing(t, 2), 1.5f, 12 * Swing(t, 2))),
            .. Prop.Stream("sparkle", Foreground, 5, 0.9f, (age, lane) =>
                new(1.5f + 0.9f * lane * age, 1.5f - (1.3f - Math.Abs(lane)) * age, Scale: 0.6f)),
        ]);

    /// <summary>
    /// A 2.4 cycle in two parts: the cane makes one full turn up to 0.9, then the right arm goes up
    /// from 1 to 2.1 to tip the hat.
    /// </summary>
    static TarvineAct TapDance => new(
        t => Stepping(t, 0.4f, 2) with
        {
            X = 0.3f * Swing(t, 2.4f),
            LeftArm = 5,
            RightArm = 10 + 58 * Hold(t % 2.4f, 1, 2.1f, 0.25f),
            Eyes = Eyes.Open,
            Mouth = Mouth.Smile,
        },
        new("moustache", Face, t => new(Angle: 3 * Swing(t, 0.4f))),
        new("top_hat", Hat, t =>
        {
            // This window, 1.1 to 2, lies inside the arm's, 1 to 2.1, so the hat is moved only
            // while the arm is up. Fully tipped, it is 0.25 to the side, 0.25 up and turned by
            // -28.
            var tipped = Hold(t % 2.4f, 1.1f, 2, 0.25f);
            return new(0.25f * tipped, 0.25f * tipped, -28 * tipped);
        }),
        new("cane", LeftHand, t => new(Angle: 15 + 360 * Ramp(t % 2.4f, 0, 0.9f))));

    // Strikes a pose for each flash, and blows kisses.
    static TarvineAct RedCarpet => new(
        t => new()
        {
            Lean = 8 * Snap(t, 2),
            LeftArm = 15 - 48 * Snap(t, 2),
            RightArm = 15 + 48 * Snap(t, 2),
            Step = -0.45f * Snap(t, 2),
            Sway = -7 * Swing(t, 2, 0.05f),
            Eyes = Snap(t, 2) > 0 ? Eyes.Wink : Eyes.Shut,
            Mouth = Mouth.Round,
        },
        [
            new("boa", Chest, t => new(Angle: 3 * Swing(t, 1))),
            new("flash", Background, t => new(-1.6f, 0.9f, Scale: Arc(t % 2, 0.15f, 0.5f))),
            new("flash", Background, t => new(1.6f, 1.1f, Scale: Arc(t % 2, 1.15f, 1.5f))),
            .. Rising("heart", 4),
        ]);

    /// <summary>
    /// The lean takes 1, two jumps of 0.5. The mouth is open for 0.3 of each jump and round for the
    /// other 0.2. The left arm stays at 20, so the microphone can keep a fixed angle of -62.
    /// </summary>
    static TarvineAct PopSong => new(
        t => Jumping(t, 0.5f, 0.14f) with
        {
            Lean = 7 * Swing(t, 1),
            LeftArm = 20,
            RightArm = 35 + 32 * Swing(t, 0.5f),
            Eyes = Eyes.Starry,
            Mouth = t % 0.5f < 0.3f ? Mouth.Open : Mouth.Round,
        },
        [new("tiara", Hat, scale: 1.15f), new("microphone", LeftHand, angle: -62), .. Rising("note", 4)]);

    /// <summary>
    /// The sack swings at the left arm's period of 0.7, and the crown bounces at the 0.28 of the
    /// body's stretch. The lean's 1.4 holds two of the former and five of the latter, so the pose
    /// repeats exactly after 1.4.
    /// </summary>
    static TarvineAct CoinShower => new(
        t => new()
        {
            Stretch = 0.04f * Swing(t, 0.28f),
            Lean = -5 + 2 * Swing(t, 1.4f),
            LeftArm = 30 + 35 * Swing(t, 0.7f),
            RightArm = 5,
        },
        [
            new("crown", Hat, t => new(Y: 0.04f * Bounce(t, 0.28f), Angle: 8)),
            new("sack", RightHand, t => new(Angle: 6 * Swing(t, 0.7f), Scale: 0.9f)),
            .. Fountain("coin", 8),
        ]);

    /// <summary>
    /// The drum swells only in the negative half of the left arm's swing: at -1 the arm is down at
    /// -13 and the scale is 1.06, and above 0 the scale stays 1. The right baton makes one whole
    /// turn in the second half of its 1.6 cycle, so it ends at the angle it started from.
    /// </summary>
    static TarvineAct Parade => new(
        t => Stepping(t, 0.8f, 3) with
        {
            LeftArm = 15 + 28 * Swing(t, 0.4f),
            RightArm = 40 + 22 * Swing(t, 0.8f),
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Smile,
        },
        new("drum", Background, t => new(-1.7f, -0.62f, Scale: 1 + 0.06f * Math.Max(0, -Swing(t, 0.4f)))),
        new("bicorne", Hat),
        new("baton", LeftHand, t => new(Angle: 112 - 22 * Swing(t, 0.4f), Scale: 0.6f)),
        new("baton", RightHand, t => new(Angle: -15 - 360 * Ramp(t % 1.6f, 0.8f, 1.6f))));

    /// <summary>
    /// The two turns, 0.1 to 1.4, fall inside the raised window, 0 to 1.5, so the spin is over
    /// before the landing. From 1.5 the Arc bends the body: where it is 1, Stretch is 0.05 - 0.17 =
    /// -0.12 and the arms are at -17. As 720 is whole turns, the reset to 0 isn't seen.
    /// </summary>
    static TarvineAct Pirouette => new(
        t => new()
        {
            Y = 0.18f * Hold(t % 2.4f, 0, 1.5f, 0.25f),
            Twirl = 720 * Ramp(t % 2.4f, 0.1f, 1.4f),
            Stretch = 0.05f - 0.17f * Arc(t % 2.4f, 1.5f, 2.4f),
            Arms = 58 - 75 * Arc(t % 2.4f, 1.5f, 2.4f),
            RightFoot = 0.8f * Hold(t % 2.4f, 0, 1.5f, 0.25f),
            Eyes = Eyes.Shut,
            Mouth = Mouth.Smile,
        },
        new("tutu", Chest, t => new(Width: 1 + 0.1f * Arc(t % 2.4f, 0.1f, 1.4f))),
        new("ribbon", RightHand, t => new(Angle: -15 + 22 * Swing(t, 0.8f))));

    // Takes the winner's picture, and jumps for joy at how it came out.
    static TarvineAct Snapshots => new(
        t => new()
        {
            Y = 0.3f * Arc(t % 2, 1.3f, 1.8f),
            Lean = 8 * Hold(t % 2, 0, 1.2f, 0.25f),
            Stretch = -0.08f * Arc(t % 2, 1.1f, 1.35f),
            LeftArm = 45,
            RightArm = 10 + 50 * Arc(t % 2, 1.2f, 2),
            RightFoot = 0.6f * Hold(t % 2, 0, 1.2f, 0.25f),
            Eyes = t % 2 < 1.2f ? Eyes.Wink : Eyes.Starry,
        },
        new("camera", LeftHand, x: -0.1f, y: 0.15f),
        new("flash", LeftHand, t => new(-0.3f, 0.55f, 90 * t, 1.3f * Arc(t % 2, 0.6f, 1))));

    /// <summary>
    /// The arms swing opposite ways around 22: with Swing at 1 they are at 48 and -4. The lamps are
    /// offset to mirrored sides of the two hands, and the garland follows the same 1.4 period with
    /// a phase of 0.1.
    /// </summary>
    static TarvineAct LampDance => new(
        t => Stepping(t, 1.4f, 6) with
        {
            X = 0.2f * Swing(t, 1.4f, 0.5f),
            LeftArm = 22 + 26 * Swing(t, 1.4f),
            RightArm = 22 - 26 * Swing(t, 1.4f),
            Mouth = Mouth.Smile,
        },
        [
            new("garland", Chest, t => new(Angle: 4 * Swing(t, 1.4f, 0.1f))),
            new("lamp", LeftHand, x: -0.05f, y: 0.15f),
            new("lamp", RightHand, x: 0.05f, y: 0.15f),
            .. Circling("petal", 5, 4),
        ]);
}

/*
 * Animates ball games in which the ball is a prop with a path of its own, written as a function of
 * t. Body and ball never exchange data; they meet because their formulas use the same cycle length
 * and matching moments. When retiming one of these dances, change the pose, the ball and any bat
 * or flash together.
 */
using static Tarvine.Game.PropSlot;
using static Tarvine.Game.Rhythm;
using Eyes = Tarvine.Game.TarvineEyes;
using Mouth = Tarvine.Game.TarvineMouth;

namespace Tarvine.Game;

// The victory dances of the three balls.
public static partial class TarvineActs
{
    static TarvineAct KeepyUppy => new(
        t =>
        {
            // The kick is the reverse of the ball's bounce. With the ball low at y = -0.4, kick is
            // 1 and the foot is at 1.3; with the ball at 1.3, kick is 0 and the foot is at 0.3.
            var kick = 1 - Bounce(t, 0.7f);
            return new()
            {
                X = 0.15f,
                Lean = -4 - 10 * kick,
                LeftFoot = 0.3f + kick,
                LeftArm = 62,
                RightArm = 10 + 25 * kick,
                Sway = 10 * kick,
                Eyes = Eyes.Open,
            };
        },
        new Prop("football", Foreground, t => new(-0.95f - 0.3f * Bounce(t, 0.7f), -0.4f + 1.7f * Bounce(t, 0.7f), 260 * t)));

    // The pitch comes in from the left, and leaves for good.
    static TarvineAct HomeRun => new(
        t =>
        {
            // The wind-up ends at 0.9, just after the ball is hit at 0.85. The two hops for joy
            // meet at 1.85.
            var (moment, windUp) = (t % 2.4f, Hold(t % 2.4f, 0, 0.9f, 0.2f));
            return new()
            {
                Y = 0.25f * (Arc(moment, 1.4f, 1.85f) + Arc(moment, 1.85f, 2.3f)),
                Lean = -9 * windUp + 12 * Arc(moment, 0.75f, 1.3f),
                LeftFoot = 0.5f * windUp,
                LeftArm = 10 + 40 * windUp,
                RightArm = -15 + 70 * Hold(moment, 1.3f, 2.4f, 0.2f),
                Eyes = moment < 1.1f ? Eyes.Fierce : Eyes.Happy,
                Mouth = moment < 1.1f ? Mouth.Smile : Mouth.Open,
            };
        },
        new("ball_cap", Hat),
        new("bat", LeftHand, t => new(Angle: -10 + 115 * Hold(t % 2.4f, 0.75f, 1.5f, 0.15f), Scale: 0.9f)),
        new("flash", Foreground, t => new(-1.9f, 0.3f, Scale: Arc(t % 2.4f, 0.82f, 1.1f))),
        new("baseball", Foreground, t =>
        {
            // The pitch ends at 0.85, exactly where the hit begins, so the path has no gap.
            var (pitched, hit) = (Progress(t % 2.4f, 0.45f, 0.85f), Progress(t % 2.4f, 0.85f, 1.6f));
            // The ball goes from (-3, 0.5) to (-1.9, 0.3), where the flash is placed, and then off
            // to (-2.6, 2.3).
            var (x, y) = (-3 + 1.1f * pitched - 0.7f * hit, 0.5f - 0.2f * pitched + 2 * hit);
            return new(x, y, 700 * t, 1 - 0.6f * hit, Alpha: Hold(t % 2.4f, 0.45f, 1.6f));
        }));

    // Two bounces, a leap, and through the net.
    static TarvineAct Dunk => new(
        t =>
        {
            // The leap spans 0.9 to 1.8, starting as the ball's two dribbles end.
            var (moment, leap) = (t % 2.4f, Arc(t % 2.4f, 0.9f, 1.8f));
            return new()
            {
                X = -0.35f + 0.3f * leap,
                Y = 0.6f * leap,
                Lean = -12 * leap,
                Stretch = 0.1f * leap - 0.06f,
                LeftArm = 10 + 45 * leap,
                RightArm = moment < 0.9f ? -20 + 30 * Swing(moment, 0.45f, -0.25f) : 10 + 55 * leap,
                Step = 0.8f * leap,
                Eyes = moment < 1.5f ? Eyes.Fierce : Eyes.Happy,
            };
        },
        new("basketball", Background, t =>
        {
            var moment = t % 2.4f;
            // Adding 0.225, half a bounce, starts the dribble at the top, y = -0.15. Two bounces
            // of 0.45 later it is there again, which is where the carry takes over.
            if (moment < 0.9f) return new(1, -0.7f + 0.55f * Bounce(moment + 0.225f, 0.45f), 200 * t, 0.9f);
            var (carried, fallen) = (Ramp(moment, 0.9f, 1.4f), Progress(moment, 1.4f, 2));
            // The height goes from -0.15 up to 1.55, down to -0.7 and back to -0.15, so the next
            // cycle joins without a jump. Squaring fallen makes the drop speed up.
            var height = -0.15f + 1.7f * carried - 2.25f * fallen * fallen + 0.55f * Ramp(moment, 2, 2.4f);
            return new(1 + 0.5f * (carried - Progress(moment, 2, 2.4f)), height, 200 * t, 0.9f);
        }),
        new("hoop", Background, x: 1.7f, y: 0.45f));
}

/*
 * Maps each animation state name to an act, which works out a pose from the seconds elapsed and
 * may bring props with it. TarvineRig makes one looping animation of each entry and passes the act
 * and its time to TarvinePuppet.Perform. It starts in "Idle", so that key has to stay. The acts
 * written out here depend on time alone and remember nothing between frames, so what must agree,
 * such as arms and hops, agrees by sharing a period.
 */
using static Tarvine.Game.PropSlot;
using static Tarvine.Game.Rhythm;
using Eyes = Tarvine.Game.TarvineEyes;
using Mouth = Tarvine.Game.TarvineMouth;

namespace Tarvine.Game;

/// <summary>The Tarvine's repertoire. In every act, <c>t</c> is the seconds since it began.</summary>
public static partial class TarvineActs
{
    /// <summary>By the name of the animation state. A seed's <see cref="Item.seed_aniName"/> picks its victory dance.</summary>
    public static IReadOnlyDictionary<string, TarvineAct> All { get; } = new Dictionary<string, TarvineAct>
    {
        ["Idle"] = Waiting,
        ["seaIdle"] = Diving,
        ["seedGet"] = Swallowing,
        ["fail"] = Sobbing,
        ["win"] = Cheering,
        ["winWestern"] = Rodeo,
        ["winGrooven"] = Disco,
        ["winWhiskley"] = TapDance,
        ["winGlamora"] = RedCarpet,
        ["winTwinkla"] = PopSong,
        ["winGrandor"] = CoinShower,
        ["winMrMarvok"] = Parade,
        ["winShallot"] = Pirouette,
        ["winMonica"] = Snapshots,
        ["winShanaya"] = LampDance,
        ["winCat"] = YarnChase,
        ["winChicken"] = Flutter,
        ["winRacoon"] = Tiptoe,
        ["winOinkla"] = MudBath,
        ["winFrosk"] = SleighBell,
        ["winAllen"] = Rattle,
        ["winManeo"] = Roar,
        ["winKuma"] = HoneyFeast,
        ["winManshu"] = StaffTwirl,
        ["winJenny"] = Buzz,
        ["winLuke"] = CapeSwirl,
        ["winTavtar"] = Levitation,
        ["winNicole"] = Shamble,
        ["winJack"] = LanternWalk,
        ["winMaggie"] = BeamUp,
        ["winKickaro"] = KeepyUppy,
        ["winPitchov"] = HomeRun,
        ["winDunkaro"] = Dunk,
    };

    // Breathes and blinks, and now and then waves the seed over.
    static TarvineAct Waiting => new(t =>
    {
        // The wave falls between 3.6 and 5.2 in each seven seconds; t = 11 gives 4, inside it. At
        // 0 the extra arm term vanishes and only the breathing is left.
        var wave = Hold(t % 7, 3.6f, 5.2f, 0.3f);
        return new()
        {
            Stretch = 0.022f * Swing(t, 2.4f),
            Lean = 1.2f * Swing(t, 4.8f),
            LeftArm = 18 + 6 * Swing(t, 2.4f, 0.15f) + wave * (30 + 18 * Swing(t, 0.42f)),
            RightArm = -22 + 6 * Swing(t, 2.4f, 0.2f),
            Sway = 4 * Swing(t, 2.4f, 0.3f),
            Eyes = Blinking(t),
            Mouth = wave > 0.5f ? Mouth.Open : Mouth.Smile,
        };
    });

    /// <summary>
    /// The feet share one swing with opposite signs, so they kick in turn and their sum stays 0.4.
    /// A bubble grows as it rises, from scale 0.35 at age 0 to 0.8 at age 1.
    /// </summary>
    static TarvineAct Diving => new(
        t => new()
        {
            Y = 0.05f * Swing(t, 2.8f),
            Lean = 2 * Swing(t, 2.8f, 0.25f),
            Arms = 5 + 28 * Swing(t, 1.4f),
            LeftFoot = 0.2f + 0.2f * Swing(t, 0.7f),
            RightFoot = 0.2f - 0.2f * Swing(t, 0.7f),
            Sway = 11 * Swing(t, 2.8f, 0.4f),
            Wilt = -0.15f,
            IsAfloat = true,
            Eyes = Blinking(t),
            Mouth = Mouth.Round,
        },
        [
            new("diving_mask", Face),
            .. Prop.Stream("bubble", Face, 3, 2.1f, (age, lane) =>
                new(0.76f + 0.35f * age + 0.06f * Swing(age, 0.5f, lane), 0.8f + 0.8f * age, Scale: 0.35f + 0.45f * age)),
        ]);

    // Gasps while the seed flies in, gulps as it lands, and then cannot keep still.
    static TarvineAct Swallowing => new(t =>
    {
        // These times cut the act into three stages, and each stage must begin with the values the
        // last one ended on, or the figure jumps.
        const float Gulp = 0.335f, Joy = 0.6f;
        if (t < Gulp) return new() { Stretch = 0.08f * Ramp(t, 0, Gulp), Arms = -10, Wilt = -0.35f, Eyes = Eyes.Wide, Mouth = Mouth.Round };
        // Subtracting Joy starts the hops from zero. They go on for as long as the state is
        // played.
        if (t >= Joy) return Jumping(t - Joy, 0.46f, 0.22f) with { Arms = 45 + 20 * Swing(t - Joy, 0.46f) };

        // Halfway, at 0.5, Arms is 17.5 and Wilt is -0.075. The end values -0.1 and 45 are the
        // resting Stretch in Jumping and the middle of the arm swing that follows.
        var settled = Ramp(t, Gulp, Joy);
        return new()
        {
            Stretch = float.Lerp(0.08f, -0.1f, settled) - 0.16f * Arc(t, Gulp, Joy),
            Arms = float.Lerp(-10, 45, settled),
            Wilt = float.Lerp(-0.35f, 0.2f, settled),
            Mouth = Mouth.Smile,
        };
    });

    /// <summary>
    /// Sobs shake the body only in the first 1.2 of every 2.1 seconds. The sign of the lane sends a
    /// tear left or right, and the squared age makes it fall ever faster.
    /// </summary>
    static TarvineAct Sobbing => new(
        t => new()
        {
            Stretch = -0.07f + 0.03f * Bounce(t, 0.3f) * Hold(t % 2.1f, 0, 1.2f),
            Lean = 4 + Swing(t, 2.1f),
            Arms = -52 + 4 * Swing(t, 2.1f),
            Sway = 8,
            Wilt = 0.55f + 0.05f * Swing(t, 2.1f),
            IsSeedless = true,
            Eyes = Eyes.Sad,
            Mouth = Mouth.Sad,
        },
        [.. Prop.Stream("tear", Face, 4, 1.1f, (age, lane) =>
            new(Math.Sign(lane) * (0.3f + 0.45f * age), -0.16f - age * age, Scale: 0.7f))]);

    /// <summary>
    /// Lean takes two hops to come round, while the arms keep the period of the hop.
    /// </summary>
    static TarvineAct Cheering => new(
        t => Jumping(t, 0.6f, 0.36f)
            with
        { Lean = 6 * Swing(t, 1.2f), Arms = 20 + 42 * Bounce(t, 0.6f), Sway = -8 * Swing(t, 1.2f, 0.15f) },
        [.. Fountain("petal", 6)]);

    /// <summary>
    /// Shut for the last 0.13 of every 3.3 seconds: t = 6.5 leaves 3.2, so shut.
    /// </summary>
    static Eyes Blinking(float t) => t % 3.3f > 3.17f ? Eyes.Shut : Eyes.Open;

    /// <summary>Hops on the spot: squashed on the ground, long in the air, the leaves trailing.</summary>
    static TarvinePose Jumping(float t, float period, float height)
    {
        var bounce = Bounce(t, period);
        // The first quarter of the bounce only stretches the body: 0.25 gives 0, 0.625 gives 0.5
        // and 1 gives 1. Without the Max it would sink below the ground.
        var airborne = Math.Max(0, (bounce - 0.25f) / 0.75f);
        return new() { Y = height * airborne, Stretch = -0.1f + 0.16f * bounce, Wilt = 0.2f * Swing(t, period, -0.25f) };
    }

    /// <summary>Rocks from foot to foot.</summary>
    static TarvinePose Stepping(float t, float period, float lean) => new()
    {
        Y = 0.06f * Bounce(t, period / 2),
        Lean = -lean * Swing(t, period),
        Step = 0.7f * Swing(t, period),
        Sway = lean * Swing(t, period, 0.15f),
    };

    /// <summary>Thrown up from behind the head to fall on both sides.</summary>
    static IEnumerable<Prop> Fountain(string name, int count) => Prop.Stream(name, Background, count, 1.5f, (age, lane) =>
        new((Math.Sign(lane) * 1.2f + lane) * age, 0.6f + 1.4f * Arc(age, 0, 1) - 1.1f * age, Angle: 300 * lane * age));

    /// <summary>Drifting up on both sides.</summary>
    static IEnumerable<Prop> Rising(string name, int count) => Prop.Stream(name, Foreground, count, 2, (age, lane) =>
        new(Math.Sign(lane) * 1.25f + 0.6f * lane + 0.1f * Swing(age, 0.6f), 1.7f * age - 0.1f, 15 * Swing(age, 0.6f), 0.6f + 0.4f * age));

    /// <summary>Circling the head, and smaller on the far side.</summary>
    static IEnumerable<Prop> Circling(string name, int count, float period) =>
        Enumerable.Range(0, count).Select(index => new Prop(name, Foreground, t =>
        {
            // Spaces the props evenly round the circle: four get 0, 0.25, 0.5 and 0.75. Without
            // the cast, integer division would put them all at 0.
            var lag = (float)index / count;
            var far = Swing(t, period, lag + 0.25f);
            // At far = 1 the scale is 0.65 and the height about 1.6; at -1 they are 1.05 and 1.
            return new(1.6f * Swing(t, period, lag), 1.3f + 0.3f * far + 0.05f * Swing(t, 0.3f, lag), Scale: 0.85f - 0.2f * far);
        }));
}

/*
 * Builds the intro as one animation, "Story", in which every pose is worked out from the time
 * alone. The line, the pen and the seed all follow the same route, and Way turns the moments below
 * into shares from 0 to 1. The waiting Tarvine and the seed give way to the "Joy" group at Home,
 * and the cover is told to close shortly before End.
 */
namespace Tarvine.Game;

/// <summary>The whole game in three seconds: a pen draws a slide, and the seed rides it home.</summary>
public static class IntroPanel
{
    public const string Story = "Story";

    // The moments of the story, in seconds.
    const float PenDown = 0.3f, PenUp = 1.05f, Landing = 1.35f, TakeOff = 1.95f, Home = 2.3f, End = 3.5f;
    /// <summary>
    /// SeedRadius is the distance from the line to the seed's middle, less than half of the
    /// picture's size.
    /// </summary>
    const float SeedSize = 130, SeedRadius = 46, TarvineHeight = 330, TarvineX = 400;

    /// <summary>The cover goes a few frames after it is whole. It is told that much sooner, so that it goes with the story.</summary>
    const float CoverLag = 3 / 60f;

    /// <summary>
    /// Moving a point here moves the drawn line, the pen's path and the seed's ride together.
    /// </summary>
    static readonly Route slide =
        new([new(-480, 60, 0), new(-340, -80, 0), new(-150, -185, 0), new(20, -200, 0), new(130, -160, 0)], curved: true);
    static readonly Vector2 seedStart = new(-400, 235), belly = new(TarvineX - 9, Scenery.GroundY + 84);

    /// <param name="cover">Told to close as the story ends.</param>
    public static SceneObject Build(IntroManager cover)
    {
        var line = PenLooks.Line(0);
        line.Width = 0.2f;
        var story = new Animation(Story, End)
            .Pose("Line", (part, time) => part.Require<LineRenderer>().Points = DrawnBy(time))
            .Pose("Pen", (pen, time) => pen.At(PenAt(time)))
            .Pose("Seed", (seed, time) => seed.At(SeedAt(time)).Turned(-720 * MathF.Pow(Way(time, Landing, Home), 1.4f)))
            .Show("Seed", (0, true), (Home, false))
            .Show("Waiting", (0, true), (Home, false))
            .Show("Joy", (0, false), (Home, true))
            .Event(Landing, nameof(PlaySoundWithAnimation.PlayDroppingSeedAtIntro))
            .Event(Home, nameof(PlaySoundWithAnimation.PlayDroppingSeedAtIntro2))
            .Event(End - IntroManager.ClosingSeconds - CoverLag, cover.Fadeout);

        var waiting = Scenery.Tarvine(TarvineHeight).At(TarvineX, Scenery.GroundY);
        // The animation finds its parts by name, and Scenery.Tarvine calls its object "Tarvine",
        // so without this the "Waiting" track would have no part to show or hide.
        waiting.Name = "Waiting";
        return Kit.Shield("Intro").With(
            new Animator { Animations = [story] },
            new PlaySoundWithAnimation(),
            Scenery.Meadow(),
            new SceneObject("Line", line).Scaled(Sprite.PixelsPerUnit),
            waiting,
            new SceneObject("Joy").With(
                Kit.Rays(760, Color.White.WithAlpha(0.7f)).At(belly + new Vector2(0, 70)).With(new PopIn()),
                Scenery.Tarvine(TarvineHeight, "win", holdsSeed: true).At(TarvineX, Scenery.GroundY),
                UiEffects.StarPang.Build().At(belly).Scaled(1.6f),
                Ui.Image("Logo", "UI/Logo", 587, 220).At(-60, 205).With(new PopIn { Seconds = 0.45f })).Inactive(),
            HoppingSeed.Picture("Seed", 0, SeedSize).At(seedStart),
            new SceneObject("Pen").With(Ui.Image("Picture", "Pens/basic_brush").Turned(-28).Scaled(1.3f)));
    }

    /// <summary>
    /// The share of a span that has passed, held at 0 before it and at 1 after it. The two ends
    /// must differ, or the division fails to give a usable number.
    /// </summary>
    static float Way(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    /// <summary>In world units, which the pens' looks are made for.</summary>
    static Vector2[] DrawnBy(float time)
    {
        // There are always 41 points once drawing has begun, spread over the part drawn so far.
        // Dividing by PixelsPerUnit cancels the scale that Build gives the "Line" object.
        const int points = 40;
        var drawn = Way(time, PenDown, PenUp);
        return drawn == 0 ? [] : [.. Enumerable.Range(0, points + 1).Select(i => slide.At(drawn * i / points).XY() / Sprite.PixelsPerUnit)];
    }

    /// <summary>Along the slide, and then off and away.</summary>
    static Vector2 PenAt(float time) =>
        slide.At(Way(time, PenDown, PenUp)).XY() + new Vector2(900, 1400) * MathF.Pow(Way(time, PenUp, Home), 2);

    static Vector2 SeedAt(float time)
    {
        const float landsAt = 0.1f, leapHeight = 60;
        // The seed hangs still until PenUp, then falls faster and faster: at 1.2 s half the time
        // has gone, but only 0.5² = a quarter of the way.
        if (time < Landing) return Vector2.Lerp(seedStart, OnSlide(landsAt), MathF.Pow(Way(time, PenUp, Landing), 2));
        // Starts at the share where the fall ended, so that the seed doesn't jump on landing.
        if (time < TakeOff) return OnSlide(float.Lerp(landsAt, 1, MathF.Pow(Way(time, Landing, TakeOff), 1.25f)));
        var leap = Way(time, TakeOff, Home);
        // The added arc is 0 at both ends and highest, at 60 units, when leap is 0.5.
        return Vector2.Lerp(OnSlide(1), belly, leap) + new Vector2(0, 4 * leap * (1 - leap) * leapHeight);
    }

    static Vector2 OnSlide(float way)
    {
        // The direction comes from two points around the spot, and its left-hand normal points up
        // for a slide drawn to the right. The points must differ, since normalising a zero vector
        // gives NaN.
        var along = Vector2.Normalize((slide.At(way + 0.02f) - slide.At(way - 0.02f)).XY());
        return slide.At(way).XY() + new Vector2(-along.Y, along.X) * SeedRadius;
    }
}

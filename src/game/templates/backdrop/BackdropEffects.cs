/*
 * Builds the moving parts of the backdrop as scene objects, in two ways. Shower wraps a particle
 * style in an emitter, for things that appear and vanish. Moving gives a single sprite a looping
 * animation whose pose is worked out afresh from the time, with no state kept between frames. The
 * larger effects gather several of these under one parent.
 */
using static Tarvine.Game.Rhythm;

namespace Tarvine.Game;

/// <summary>What moves in the backdrops. It is all pale and slow, so that nothing of it is taken for a piece of the level.</summary>
static class BackdropEffects
{
    /// <summary>A whole number of every period used here, so that the motions loop without a jump.</summary>
    const float Cycle = 720;

    /// <summary>
    /// The turn comes to -2160 degrees over the 720-second cycle, six whole turns, so the rays are
    /// back at their first angle when the loop restarts. Another speed must also give a multiple of
    /// 360.
    /// </summary>
    public static SceneObject SunRays() =>
        Moving("sun_rays", (rays, t) => rays.At(5.1f, 3.3f).Turned(-3 * t).Scaled(1 + 0.05f * Swing(t, 6)));

    public static SceneObject Leaves() => Shower("leaf", sprite => new()
    {
        Sprites = [sprite],
        Colors = [Color.White.WithAlpha(0.8f), Color.Hex(0xfff2a8, 0.8f)],
        Rate = 0.7f,
        Area = new(18, 6),
        Lifetime = (7, 10),
        Speed = (0.7f, 1.2f),
        Direction = (-35, -10),
        Size = (0.18f, 0.28f),
        Angle = (0, 360),
        Spin = (-110, 110),
    }).At(-3, 2);

    public static SceneObject Wind() => Shower("wind", sprite => new()
    {
        Sprites = [sprite],
        Colors = [Color.White.WithAlpha(0.55f)],
        Rate = 0.35f,
        Area = new(14, 4),
        Lifetime = (2.4f, 3.2f),
        Speed = (1.2f, 1.8f),
        Direction = (0, 4),
        Size = (1.6f, 2.4f),
        Fade = (0.45f, 0.5f),
    }).At(-2, 1.5f);

    /// <summary>
    /// Directions are in degrees with 90 pointing up, so the drops fall almost straight down,
    /// leaning a little to the left. Speed times lifetime gives a path of 7.5 to 12.6 units against
    /// a picture 10 units high, so the strip they start from has to sit near the top.
    /// </summary>
    public static SceneObject Rain() => Shower("raindrop", sprite => new()
    {
        Sprites = [sprite],
        Colors = [Color.White, Color.White.WithAlpha(0.6f)],
        Rate = 60,
        Area = new(20, 2),
        Lifetime = (1, 1.4f),
        Speed = (7.5f, 9),
        Direction = (-101, -100),
        Size = (0.13f, 0.19f),
    }).At(1, 6);

    public static SceneObject Dusk() => new SceneObject("Dusk").With(
        Shower("mote", sprite => new()
        {
            Sprites = [sprite],
            Rate = 3,
            Area = new(17, 5),
            Lifetime = (4, 7),
            Speed = (0.1f, 0.3f),
            Direction = (40, 140),
            Size = (0.16f, 0.36f),
            Fade = (0.4f, 0.5f),
        }).At(0, -2),
        Bird(0, 0, 1), Bird(-0.7f, 0.35f, 0.8f), Bird(-0.85f, -0.3f, 0.85f), Bird(-1.6f, 0.55f, 0.65f));

    public static SceneObject Stars() => Twinkles(5).At(0, 2.3f);

    /// <summary>
    /// The streaks run 4 to 6.6 units down and to the left, hence the start area up and to the
    /// right. The one-degree spread keeps them nearly parallel.
    /// </summary>
    public static SceneObject Meteors() => Shower("meteor", sprite => new()
    {
        Sprites = [sprite],
        Rate = 0.25f,
        Area = new(13, 1.5f),
        Lifetime = (0.8f, 1.1f),
        Speed = (5, 6),
        Direction = (205, 206),
        Size = (1.5f, 2.2f),
        Fade = (0.25f, 0.5f),
    }).At(2, 4);

    public static SceneObject Planets() => new SceneObject("Galaxy").With(
        Twinkles(8).At(0, 1),
        Moving("planets", (planets, t) => planets.At(5.2f, 2 + 0.12f * Swing(t, 9)).Turned(2 * Swing(t, 12)), alpha: 0.8f));

    public static SceneObject Bubbles() => Shower("bubble", sprite => new()
    {
        Sprites = [sprite],
        Colors = [Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.45f)],
        Rate = 2.2f,
        Area = new(17.5f, 3),
        Lifetime = (6, 9),
        Speed = (0.7f, 1.2f),
        Direction = (85, 95),
        Size = (0.1f, 0.26f),
        EndScale = 1.4f,
    }).At(0, -4.5f);

    /// <summary>
    /// The second shoal swims the other way: its x is negated, and the negative x scale mirrors the
    /// sprite to match. The seconds added to the time put both partway across at the start; the
    /// first begins 12/45 of the way, at about -5.4.
    /// </summary>
    public static SceneObject SeaLife() => new SceneObject("SeaLife").With(
        Moving("shoal", (fish, t) => fish.At(Crossing(t + 12, 45), 0.8f + 0.2f * Swing(t, 5))),
        Moving("shoal", (fish, t) => fish.At(-Crossing(t + 14, 60), -1.6f + 0.15f * Swing(t, 6)).Scaled(-0.65f, 0.65f), alpha: 0.7f),
        Kelp(-8.4f, 1.3f), Kelp(-7.8f, 0.95f), Kelp(-3.2f, 0.7f), Kelp(4.4f, 0.8f), Kelp(7.7f, 1), Kelp(8.3f, 1.4f));

    public static SceneObject LightShafts() => new SceneObject("LightShafts").With(Shaft(-4.6f, 0), Shaft(0.4f, 0.35f), Shaft(5.2f, 0.7f));

    /// <summary>
    /// The pose sets the alpha itself, so the one that Moving gives the renderer does not last. The
    /// lag keeps the shafts from swaying and brightening together.
    /// </summary>
    static SceneObject Shaft(float x, float lag) => Moving("light_shaft", (shaft, t) =>
        shaft.At(x + 0.4f * Swing(t, 16, lag), 1.4f).Require<Renderer>().Alpha = 0.7f + 0.3f * Swing(t, 8, lag));

    /// <summary>
    /// The foot lies just below the picture's lower edge at -5. Taking the lag from x makes
    /// neighbouring stems sway out of step.
    /// </summary>
    static SceneObject Kelp(float x, float scale) =>
        Moving("kelp", (kelp, t) => kelp.At(x, -5.1f).Scaled(scale).Turned(5 * Swing(t, 5, x / 7)));

    /// <summary>
    /// The birds share one crossing, so the flock keeps its formation, while x and y double as lags
    /// that set their wingbeats and bobbing apart. The hindmost, 1.6 behind, turns back at 9.9,
    /// still beyond the picture's edge at 8.9.
    /// </summary>
    static SceneObject Bird(float x, float y, float scale) => Moving("bird", (bird, t) =>
        bird.At(Crossing(t + 12, 48) + x, 2.4f + y + 0.15f * Swing(t, 6, y)).Scaled(scale, scale * (0.7f + 0.5f * Swing(t, 0.9f, x))));

    static SceneObject Twinkles(float height) => Shower("twinkle", sprite => new()
    {
        Sprites = [sprite],
        Colors = [Color.White, Color.Hex(0xcfe0ff)],
        Rate = 6,
        Area = new(17.5f, height),
        Lifetime = (1.6f, 3),
        Size = (0.14f, 0.32f),
        Fade = (0.5f, 0.5f),
    });

    /// <summary>The x of something that passes from left to right again and again, turning back out of sight.</summary>
    static float Crossing(float t, float period) => float.Lerp(-11.5f, 11.5f, Loop(t, period));

    /// <summary>An emitter that is in full flow from its first frame, whose particles fade in and out unless the style says how.</summary>
    static SceneObject Shower(string picture, Func<Sprite, ParticleStyle> styleOf)
    {
        var style = styleOf(Resources.RequireSprite("BG/Effects/" + picture));
        // A fade-in of zero counts as not set, and then the style's fade-out is replaced as well.
        var fade = style.Fade.In > 0 ? style.Fade : (0.1f, 0.2f);
        return new(picture, new ParticleEmitter { Style = style with { Prewarm = true, Fade = fade } });
    }

    /// <summary>
    /// The empty path poses the object itself. Poses place it with At, so a position given to the
    /// finished object would be overwritten; change it inside the pose, or wrap the object in a
    /// parent.
    /// </summary>
    static SceneObject Moving(string picture, Action<SceneObject, float> pose, float alpha = 1) => new(
        picture,
        new SpriteRenderer("BG/Effects/" + picture) { Alpha = alpha },
        new Animator { Animations = [new Animation("Drift", Cycle) { Loops = true }.Pose("", pose)], DefaultState = "Drift" });
}

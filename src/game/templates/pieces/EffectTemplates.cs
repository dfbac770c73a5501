/*
 * Describes the particle effects as templates and styles that other templates hand to their
 * controllers. A burst is one main emitter, which waits to be played, with an extra emitter on a
 * child for each further style. Sparkles and Ring are the shared building blocks, and the star's
 * effect adds an animated picture on top.
 */
namespace Tarvine.Game;

/// <summary>The bursts and streams of particles in a level.</summary>
static class EffectTemplates
{
    static readonly Color gold = Color.Hex(0xffd23f), cream = Color.Hex(0xfff6d0);

    /// <summary>
    /// The star swells to one and a half times its size, then shrinks to nothing while it rises and
    /// turns. The animation does not loop, and its last scale of 0 leaves no star to see once it is
    /// over.
    /// </summary>
    static readonly Animation[] popping =
    [
        new Animation("Pop", 0.4f)
            .Scale("Star", (0, 1, 1), (0.14f, 1.5f, 1.5f), (0.4f, 0, 0))
            .Move("Star", (0, 0, 0), (0.4f, 0, 0.7f))
            .Turn("Star", (0, 0), (0.4f, -140)),
    ];

    /// <summary>
    /// The child must be called Star, since the tracks of the animation look for that name.
    /// </summary>
    public static Template StarTaken { get; } = new("StarTaken", () => Burst(Sparkles(12, speed: 4.5f), Ring(gold)).With(
        new SceneObject("Star", new SpriteRenderer("GamePlay/star") { SortingLayer = Planes.Effects }),
        new Animator { Animations = popping, DefaultState = "Pop" }));

    /// <summary>
    /// The directions from 30 to 150 degrees spread the hearts 60 degrees to either side of
    /// straight up, which is 90.
    /// </summary>
    public static Template SeedCaught { get; } = new("SeedCaught", () => Burst(Sparkles(16, speed: 6), Ring(Color.White), new ParticleStyle
    {
        Sprites = [Resources.RequireSprite("Effects/heart")],
        Burst = 7,
        Lifetime = (0.8f, 1.2f),
        Speed = (3, 7),
        Direction = (30, 150),
        Size = (0.3f, 0.5f),
        Angle = (-20, 20),
        Drag = 2,
    }));

    /// <summary>
    /// The full range of angles turns each puff differently, so that copies of one picture do not
    /// look alike.
    /// </summary>
    public static Template Explosion { get; } = new("Explosion", () => Burst(new ParticleStyle
    {
        Sprites = [Resources.RequireSprite("Effects/puff")],
        Colors = [Color.White, cream, Color.Hex(0xf5b955)],
        Burst = 18,
        Lifetime = (0.45f, 0.8f),
        Speed = (1.5f, 6),
        Size = (0.4f, 0.8f),
        EndScale = 0.3f,
        Angle = (0, 360),
        Drag = 4,
    }, Ring(Color.White)));

    /// <summary>Streaks that leave a fan's mouth. The level sets their speed, lifetime and number.</summary>
    public static ParticleStyle Wind => new()
    {
        Sprites = [Resources.RequireSprite("Effects/gust")],
        Rate = 20,
        Speed = (3, 3),
        Direction = (90, 90),
        Area = new Vector2(1.1f, 0),
        Size = (0.4f, 0.7f),
        Fade = (0.1f, 0.4f),
        Prewarm = true,
    };

    /// <summary>The first style is the object's own, which its spawner plays; the others lie on children and play by themselves.</summary>
    static SceneObject Burst(ParticleStyle main, params ParticleStyle[] extras) =>
        new SceneObject("Burst", new ParticleEmitter { Style = main, SortingLayer = Planes.Effects, PlaysWhenEnabled = false })
            .With([.. extras.Select(Extra)]);

    static SceneObject Extra(ParticleStyle style) => new("Extra", new ParticleEmitter { Style = style, SortingLayer = Planes.Effects });

    /// <summary>
    /// The given speed is the upper limit, and half of it the lower: 4.5 yields sparkles between
    /// 2.25 and 4.5.
    /// </summary>
    static ParticleStyle Sparkles(int count, float speed) => new()
    {
        Sprites = [Resources.RequireSprite("Effects/twinkle")],
        Colors = [gold, cream, Color.White],
        Burst = count,
        Lifetime = (0.4f, 0.7f),
        Speed = (speed / 2, speed),
        Size = (0.25f, 0.5f),
        EndScale = 0.3f,
        Spin = (-200, 200),
        Drag = 4,
    };

    /// <summary>
    /// A single particle serves as a shock wave: it grows from 0.5 to 0.5 * 4 = 2 within 0.35
    /// seconds. Equal bounds keep its size and lifetime from varying.
    /// </summary>
    static ParticleStyle Ring(Color color) => new()
    {
        Sprites = [Resources.RequireSprite("Effects/ring")],
        Colors = [color],
        Burst = 1,
        Lifetime = (0.35f, 0.35f),
        Size = (0.5f, 0.5f),
        EndScale = 4,
        Fade = (0, 0.8f),
    };
}

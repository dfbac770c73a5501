namespace Tarvine.Game;

/// <summary>The sparkle that goes with rewards, on a canvas.</summary>
public static class UiEffects
{
    /// <summary>A coin's width per unit of scale: at 30 it is a little smaller than a counter's icon.</summary>
    const float CoinUnit = 1.3f;

    /// <summary>A coin for <see cref="CoinFlight.Toss"/>. It starts at scale 0.</summary>
    public static Template FlyingCoin { get; } = new("FlyingCoin", () => Kit.Coin("FlyingCoin", CoinUnit).Scaled(0));

    /// <summary>A burst of little stars, over in under a second.</summary>
    public static Template StarPang { get; } = new("StarPang", () => new SceneObject("StarPang", new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("UI/Star"), Resources.RequireSprite("UI/Sparkle")],
            Burst = 16,
            Lifetime = (0.5f, 0.9f),
            Speed = (260, 560),
            Size = (20, 40),
            EndScale = 0.3f,
            Spin = (-300, 300),
            Drag = 3.5f,
            Gravity = new Vector2(0, -260),
        },
    }));

    /// <summary>A few glints, thrown on activation and whenever its <see cref="ParticleEmitter"/> is played. It starts inactive.</summary>
    public static SceneObject Twinkle(string name) => new SceneObject(name, new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("UI/Sparkle")],
            Burst = 7,
            Lifetime = (0.3f, 0.6f),
            Speed = (90, 200),
            Size = (18, 34),
            EndScale = 0.2f,
            Drag = 3,
        },
    }).Inactive();

    /// <summary>Glints that come and go over an area for as long as it is shown.</summary>
    public static SceneObject Glitter(string name, float width, float height) => new(name, new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("UI/Sparkle")],
            Rate = 5,
            Prewarm = true,
            Area = new Vector2(width, height),
            Lifetime = (0.7f, 1.3f),
            Size = (14, 32),
            Spin = (-60, 60),
            Fade = (0.4f, 0.5f),
        },
    });
}

namespace Tarvine.Game;

/// <summary>
/// How heavy, rough and springy everything in a level is. Every level's solution rests on these figures:
/// after changing one, check all levels.
/// </summary>
public static class Substances
{
    public const float SeedRadius = 0.35f;

    /// <summary>Light enough for the tilt button's small push to steer it, and just too heavy for it to fly.</summary>
    public const float SeedMass = 0.04f;

    /// <summary>For each unit of length, whatever the pen: a line as long as the Tarvine is high outweighs the seed four times.</summary>
    public const float LineMass = 0.08f;

    /// <summary>For each square unit.</summary>
    public const float WoodDensity = 0.2f;

    /// <summary>Smooth, so that a line that falls on it squeezes it out. From a friction of 0.15 on, it is trapped instead.</summary>
    public static PhysicsMaterial Seed { get; } = new(Friction: 0.06f, Bounciness: 0.15f);

    public static PhysicsMaterial Line { get; } = new(Friction: 0.6f, Bounciness: 0);
    public static PhysicsMaterial Ground { get; } = new(Friction: 0.7f, Bounciness: 0);
    public static PhysicsMaterial Wood { get; } = new(Friction: 0.5f, Bounciness: 0);

    /// <summary>A belt moves things by a gentle push, which a rough surface would cancel.</summary>
    public static PhysicsMaterial Belt { get; } = new(Friction: 0.02f, Bounciness: 0);

    /// <summary>Offers the seed's own materials under the names that it looks for.</summary>
    public static void Register()
    {
        Resources.Register("Physics/BallPhysics", Seed);
        Resources.Register("Physics/BaseballPhysics", new PhysicsMaterial(Friction: 0.02f, Bounciness: 0));
        Resources.Register("Physics/SoccerballPhysics", new PhysicsMaterial(Friction: 0.06f, Bounciness: 0.38f));
        Resources.Register("Physics/BasketballPhysics", new PhysicsMaterial(Friction: 0.07f, Bounciness: 0.6f));
    }
}

/*
 * Registers builders for the seed, the Tarvine and the star under their resource paths. Each
 * builder puts together a fresh object with its tag, colliders and controller, and gives the
 * controller the effect templates that it needs.
 */
namespace Tarvine.Game;

/// <summary>What every level has: the seed, the Tarvine and the stars.</summary>
static class CastTemplates
{
    /// <summary>
    /// Both tracks end on the pose they began with, so the loop does not jump: one swing from -9 to
    /// 9 and back takes 2.4 seconds, with two swells meanwhile. They find their target by the name
    /// Picture, which the star's child must keep.
    /// </summary>
    static readonly Animation[] twinkling =
    [
        new Animation("Twinkle", 2.4f) { Loops = true }
            .Turn("Picture", (0, -9), (1.2f, 9), (2.4f, -9))
            .Scale("Picture", (0, 1, 1), (0.6f, 1.07f, 1.07f), (1.2f, 1, 1), (1.8f, 1.07f, 1.07f), (2.4f, 1, 1)),
    ];

    public static void Register()
    {
        Resources.RegisterTemplate(PiecePaths.Seed, Seed);
        Resources.RegisterTemplate(PiecePaths.Tarvine, Tarvine);
        Resources.RegisterTemplate(PiecePaths.Star, Star);
    }

    static SceneObject Seed() => new SceneObject("Seed").Tagged(Tags.Seed).With(
        new SpriteRenderer("GamePlay/SeedFace/seed_idle") { SortingLayer = Planes.Ball },
        new RigidBody { Mass = Substances.SeedMass, Material = Substances.Seed, AngularDamping = 0.1f, IsBullet = true },
        new CircleCollider { Radius = Substances.SeedRadius },
        new SeedController { starGettingEffect = EffectTemplates.StarTaken });

    static SceneObject Tarvine()
    {
        var rig = TarvineRig.InWorld();
        // The box reaches down to -0.75 - 0.25 = -1, below the circle's lowest point at -0.83, and
        // so gives the round body a flat base.
        return rig.Tagged(Tags.TarvineBody).With(
            new CircleCollider { Radius = 0.83f },
            new BoxCollider { Size = new Vector2(1.2f, 0.5f), Offset = new Vector2(0, -0.75f) },
            new TarvineController
            {
                mySeed = TarvineRig.SeedPlaceOf(rig),
                seedAttachedEffect = EffectTemplates.SeedCaught,
                bonusSign = new Template("BonusSign", BonusSign),
            });
    }

    static SceneObject BonusSign() =>
        new("BonusSign", new SpriteRenderer("Etc/bonus_sign") { SortingLayer = Planes.Pieces }, new Bobbing { Enabled = false });

    /// <summary>
    /// As a trigger, the collider reports a touch without stopping the seed. The picture is on a
    /// child, so the twinkling leaves the collider alone.
    /// </summary>
    static SceneObject Star() => new SceneObject("Star").Tagged(Tags.Star).With(
        new CircleCollider { Radius = 0.4f, IsTrigger = true },
        new Animator { Animations = twinkling, DefaultState = "Twinkle" },
        new SceneObject("Picture", LevelTemplates.Picture("GamePlay/star", order: 5)));
}

/*
 * Builds the garden's effects from particle emitters and keyed animations. The lengths come from
 * constants of GrowingPopupHandler, and the closing keys are counted back from them, so a new
 * length moves the ending with it. Animations reach their parts by name, so "Can", "Shower",
 * "Seed", "Glory", "Ribbon" and "Shade" must match the children built beside them. Puffs and Burst
 * supply the shared particle settings.
 */
namespace Tarvine.Game;

/// <summary>What happens in the garden when the pot lands, is watered, grows and is harvested. Each plays when it is activated.</summary>
static class PotEffects
{
    /// <summary>
    /// Two mirrored puffs of five each: 0 to 25 blows to the right, 155 to 180 to the left.
    /// </summary>
    public static SceneObject Dust() => new SceneObject("Dust").With(Puffs((0, 25)), Puffs((155, 180))).Inactive();

    /// <summary>
    /// Unlike the other effects it is returned active, so it depends on its parent for when it
    /// plays.
    /// </summary>
    public static SceneObject GrowthBurst() =>
        new("Effect", new ParticleEmitter { Style = Burst(26, "UI/Leaf", "UI/Sparkle", "UI/Petal") });

    /// <summary>A can that swings in, tips, pours and leaves again.</summary>
    public static SceneObject WateringCan()
    {
        const float End = GrowingPopupHandler.WateringTime;
        // The can arrives at 0.45 and is fully tipped at 0.65, with the shower switched on between
        // them at 0.55. The turn keys stay in order only while End - 0.55 is later than 1.55, so
        // WateringTime must be above 2.1.
        var pouring = new Animation("pour", End)
            .Move("Can", (0, 330, 60), (0.45f, 0, 0), (End - 0.4f, -14, 0), (End, 330, 60))
            .Turn("Can", (0.3f, 0), (0.65f, 38), (1.1f, 32), (1.55f, 42), (End - 0.55f, 36), (End - 0.25f, 0))
            .Show("Shower", (0, false), (0.55f, true));
        // Switched on at 0.55 and pouring for 1.35, the shower stops at 1.9, and its last drops
        // are gone by 2.48.
        var shower = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("Pot/drop")],
            Rate = 55,
            Duration = 1.35f,
            Area = new Vector2(22),
            Lifetime = (0.45f, 0.58f),
            Speed = (90, 210),
            Direction = (195, 250),
            Size = (9, 15),
            Gravity = new Vector2(0, -620),
            Fade = (0.05f, 0.2f),
        };

        // The shower is beside the can and not inside it, so it does not turn when the can tips.
        // It starts inactive and waits for its key in the animation.
        return new SceneObject("Watering", new Animator { Animations = [pouring], DefaultState = pouring.Name }).With(
            new SceneObject("Shower", new ParticleEmitter { Style = shower }).At(66, 118).Inactive(),
            Ui.Image("Can", "Pot/watering_can").At(160, 146)).Inactive();
    }

    /// <summary>The new seed trembles where the tree stood, then leaps up large in front of rays, and its name unrolls.</summary>
    public static SceneObject Harvest(GrowingPopupHandler pot)
    {
        const float Lead = GrowingPopupHandler.ResultLeadTime, End = GrowingPopupHandler.ResultTime;
        // The seed ends squashed at 0.56 by 0.42 and the shade at 0.55. The next animation begins
        // with the same values, so the change between them does not jump. The single keys at 0
        // keep the rays and the ribbon out of sight until then.
        var waking = new Animation("wake", Lead)
            .Fade("Shade", (0, 0), (0.4f, 0.55f))
            .Scale("Seed", (0, 0, 0), (0.25f, 0.5f, 0.5f), (Lead, 0.56f, 0.42f))
            .Turn("Seed", (0.25f, 0), (0.37f, 14), (0.49f, -14), (0.61f, 14), (0.72f, -10), (Lead, 0))
            .Scale("Glory", (0, 0, 0))
            .Scale("Ribbon", (0, 0, 0));
        // Named by the handler's constant, so that the handler can start it; the animator itself
        // begins with "wake". The parts shrink or fade in the last 0.3. The seed's move has a key
        // at 2.4, so ResultTime must be later than that.
        var showing = new Animation(GrowingPopupHandler.ResultState, End)
            .Fade("Shade", (End - 0.3f, 0.55f), (End, 0))
            .Scale("Seed", (0, 0.56f, 0.42f), (0.2f, 1.08f, 1.22f), (0.4f, 1, 1), (End - 0.3f, 1, 1), (End, 0, 0))
            .Move("Seed", (0, 0, 0), (0.2f, 0, 34), (0.45f, 0, 0), (1.4f, 0, 12), (2.4f, 0, 0), (End, 0, 12))
            .Scale("Glory", (0, 0, 0), (0.35f, 1, 1), (End - 0.3f, 1, 1), (End, 0, 0))
            .Scale("Ribbon", (0.2f, 0, 1), (0.5f, 1.08f, 1), (0.65f, 1, 1), (End - 0.3f, 1, 1), (End, 0, 0))
            .Event(0.05f, nameof(PlaySoundWithAnimation.PlaySoundPangSound))
            .Event(0.35f, nameof(PlaySoundWithAnimation.PlaySoundSharala))
            .Event(End - 0.3f, nameof(PlaySoundWithAnimation.PlaySoundPopup));

        var seed = Ui.Image("Seed", "GamePlay/SeedFace/seed_hit", 270, 270);
        var ribbon = Kit.Ribbon("", 460);
        pot.resultSeed = seed.Require<Image>();
        // The ribbon is made with an empty text, and the handler gets its label to write the name.
        // The lookup depends on Kit.Ribbon calling that child "Title".
        pot.resultRibbon = ribbon.Find("Title")!.Require<Label>();
        var confetti = Burst(44, "UI/Leaf", "UI/Star", "UI/Flower", "UI/Sparkle");
        // Does not play when enabled, as the result is already active during the trembling. The
        // handler has to start it.
        pot.resultPang = new ParticleEmitter { Style = confetti, PlaysWhenEnabled = false };

        var animator = new Animator { Animations = [waking, showing], DefaultState = waking.Name };
        // The sound component sits on the same object as the animator, whose events name its
        // methods. The result is both stored in the handler and returned to be placed in the
        // garden.
        return pot.resultEffect = new SceneObject("Result", animator, new PlaySoundWithAnimation()).With(
            Ui.Fill("Shade", Palette.Dusk, Garden.Width - 4, Garden.Height - 4, cornerRadius: 22),
            new SceneObject("Glory").At(0, 24).With(
                Kit.Rays(430, Palette.Gold), Ui.Image("Glow", "UI/Glow", 420, 420), UiEffects.Glitter("Glitter", 440, 340)),
            new SceneObject("Pang", pot.resultPang).At(0, 40),
            seed.At(0, 44),
            ribbon.At(0, -160)).Inactive();
    }

    static SceneObject Puffs((float, float) direction) => new("Puffs", new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("Pot/dust")],
            Burst = 5,
            Area = new Vector2(90, 10),
            Lifetime = (0.5f, 0.8f),
            Speed = (260, 520),
            Direction = direction,
            Size = (44, 76),
            EndScale = 0.5f,
            Drag = 3.5f,
        },
    });

    /// <summary>
    /// Sets no direction, so the callers differ only in count and sprites. Gravity pulls the pieces
    /// down while drag slows them.
    /// </summary>
    static ParticleStyle Burst(int count, params string[] sprites) => new()
    {
        Sprites = [.. sprites.Select(Resources.RequireSprite)],
        Burst = count,
        Area = new Vector2(90),
        Lifetime = (0.7f, 1.3f),
        Speed = (220, 560),
        Size = (16, 34),
        Angle = (0, 360),
        Spin = (-260, 260),
        Drag = 3,
        Gravity = new Vector2(0, -240),
    };
}

/*
 * Builds the end screen for both outcomes around one GameEndPopupHandler. Build creates the
 * handler first, because Stage then stores the stars, the seed, the Tarvine and the bonus label in
 * its fields, while EndButtons fills those of the HUD. The popup starts inactive, and so do the
 * flower shower, the star groups, the failed seed and the rain inside it, so activating the popup
 * alone does not show them.
 */
namespace Tarvine.Game;

/// <summary>The screen at the end of a level, with the sets of both a win and a loss.</summary>
public static class EndPopup
{
    const float StageScale = 0.86f, StageY = 26, StarSize = 86;

    public static SceneObject Build(GameplayUIManager hud)
    {
        // The win scene comes first in bgList and the fail scene second. The Button made here is
        // the one attached to the backdrop below, so the handler and the scene share it.
        var popup = new GameEndPopupHandler
        {
            gamePlayUiManager = hud,
            bgList = [Resources.RequireSprite("UI/Scenery/Win"), Resources.RequireSprite("UI/Scenery/Fail")],
            starPang = UiEffects.StarPang,
            flyingCoin = UiEffects.FlyingCoin,
            coinTwinkle = UiEffects.Twinkle("Twinkle"),
            clickBlocker = new Button(),
        };
        // Both scenes fill the stage, and the level under them is not drawn.
        var backdrop = Ui.Image("Backdrop", "UI/Scenery/Win").Touchable().Opaque().With(popup.clickBlocker);
        popup.bg = backdrop.Require<Image>();
        var coins = Kit.CoinCounter(out popup.coinText, out popup.coinIcon).At(Kit.CoinCorner);
        // Needs coinIcon, which CoinCounter sets through its out argument one line earlier.
        popup.coinIcon.Add(popup.coinTwinkle);

        return new SceneObject("EndPopup", popup, new Opacity(), new Dimmer()).With(
            backdrop,
            Stage(popup),
            popup.failRainEffect = Rain(),
            hud.winBtns = EndButtons.Win(hud),
            hud.failBtns = EndButtons.Fail(hud),
            coins,
            Kit.Shield("ClickShield").With(new ClickShield())).Inactive();
    }

    static SceneObject Stage(GameEndPopupHandler popup)
    {
        popup.flowerShower = new SceneObject("FlowerShower").With(
            Kit.Rays(1900, Color.White.WithAlpha(0.55f)).At(0, -60),
            Scenery.Falling("Flowers", 6, (20, 40), "UI/Flower", "UI/Petal", "UI/Petal")).Inactive();
        // Added after the rays and petals so that the sockets come in front of them. As children
        // of the shower they also appear and vanish with it, unlike the stars, which have groups
        // of their own.
        popup.flowerShower.With([.. GameEndPopupHandler.StarPlaces.Select(StarSocket)]);
        // Empty objects that mark the star places. They sit directly on the stage, so they do not
        // depend on the flower shower being active.
        popup.starEffectCreatPos = [.. GameEndPopupHandler.StarPlaces.Select(place => new SceneObject("CoinStart").At(place))];
        // Add returns the new Image and not the object, which is why the stage below takes
        // failSeed.Owner.
        popup.failSeed = Ui.Box("FailSeed", 0, 0).At(-190, -192).Scaled(1.7f).Inactive().Add<Image>();

        return new SceneObject("Stage").At(0, StageY).Scaled(StageScale).With(popup.starEffectCreatPos).With(
            popup.flowerShower,
            popup.oneStar = Stars(1, out popup.oneStarList),
            popup.twoStars = Stars(2, out popup.twoStarList),
            popup.threeStars = Stars(3, out popup.threeStarList),
            popup.failSeed.Owner,
            popup.endingTarvine = TarvineRig.OnCanvas("Tarvine", 325, holdsSeed: true).With(new PopIn()).Inactive(),
            popup.seedBonus = SeedBonus(out popup.seedBonusText).At(450, -30));
    }

    /// <summary>
    /// The middle socket is larger: 86 × 1.8 is about 155, against 86 × 1.44, about 124, for its
    /// neighbours.
    /// </summary>
    static SceneObject StarSocket(Vector2 place, int index) =>
        Ui.Image("StarSocket", "UI/StarEmpty", StarSize, StarSize).Tinted(Color.White.WithAlpha(0.6f))
            .At(place).Turned(TiltOf(index)).Scaled(index == 1 ? 1.8f : 1.44f);

    /// <summary>Each starts unseen and large, over the Tarvine, to be stamped onto its socket.</summary>
    static SceneObject Stars(int count, out SceneObject[] stars)
    {
        // Made into an array so that the handler's list and the group's children are the same
        // objects. Each star has the tilt of the socket with its index, but no place yet.
        stars =
        [
            .. Enumerable.Range(0, count).Select(index =>
                Ui.Image("Star", "UI/Star", StarSize, StarSize).Tinted(Color.White.WithAlpha(0)).Turned(TiltOf(index)).Scaled(3.5f)),
        ];
        return new SceneObject($"Stars{count}").With(stars).Inactive();
    }

    /// <summary>
    /// Fans the stars out: 16 for star 0, 0 for star 1 and -16 for star 2.
    /// </summary>
    static float TiltOf(int star) => (1 - star) * 16;

    static SceneObject SeedBonus(out Label amount)
    {
        var text = Kit.Text("Amount", "", 50).At(34, -18);
        amount = text.Require<Label>();
        return Kit.Card("SeedBonus", 230, 140).Turned(-5).With(
            new PopIn(),
            Kit.Text("Caption", "Seed bonus", 28).At(0, 36),
            Kit.Coin("Coin", 56).At(-40, -18),
            text);
    }

    /// <summary>
    /// The equal ends of Direction and Angle leave no spread, so the drops fall in parallel. 262 is
    /// 8 short of straight down at 270, and the sprites are turned by the same 8 to lie along their
    /// path. The area is wider than the canvas because the slant carries drops sideways.
    /// </summary>
    static SceneObject Rain() => new SceneObject("Rain", new ParticleEmitter
    {
        Style = new ParticleStyle
        {
            Sprites = [Resources.RequireSprite("UI/Raindrop")],
            Rate = 90,
            Prewarm = true,
            Area = new Vector2(Canvas.Width * 1.2f, 100),
            Lifetime = (0.6f, 0.9f),
            Direction = (262, 262),
            Angle = (-8, -8),
            Speed = (750, 950),
            Size = (5, 9),
            Fade = (0.1f, 0.15f),
        },
    }).At(50, Canvas.Height / 2 - 40).Inactive();
}

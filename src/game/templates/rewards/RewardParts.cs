namespace Tarvine.Game;

/// <summary>What the popups that give something away have in common.</summary>
static class RewardParts
{
    /// <summary>A little more than the opening in the seed wheel's frame, and in the slot machine's.</summary>
    const float WindowSize = 256;

    /// <summary>One of the pictures under Rewards, at a multiple of its own size.</summary>
    public static SceneObject Art(string name, string picture, float scale = 1)
    {
        var size = Resources.RequireSprite($"Rewards/{picture}").Size * scale;
        return Ui.Image(name, $"Rewards/{picture}", size.X, size.Y);
    }

    /// <summary>Golden rays that turn behind a prize.</summary>
    public static SceneObject BackLight(float size) => new SceneObject("BackLight", new PopIn()).With(
        Ui.Image("Glow", "UI/Glow", size, size),
        Ui.Image("Rays", "Rewards/back_light", size, size).With(new IdleMotion { Spin = -24 }));

    /// <summary>Hides the screen behind a show of its own, and takes every press.</summary>
    public static SceneObject Stage() => Ui.Curtain("ClickBlocker", Color.Hex(0x1f7fd0)).With(
        new Opacity(), new Dimmer(),
        Kit.Rays(2000, Palette.Sky.WithAlpha(0.8f)),
        UiEffects.Glitter("Glitter", Canvas.Width, Canvas.Height));

    /// <summary>The Tarvine, dancing for joy.</summary>
    public static SceneObject Cheering(float height)
    {
        var rig = TarvineRig.OnCanvas("Tarvine", height);
        rig.Require<Animator>().DefaultState = "win";
        return rig;
    }

    /// <summary>A button that pays coins: a caption or an icon, then a coin and the amount.</summary>
    public static SceneObject ClaimButton(string name, Tone tone, Action onClick, SceneObject lead, out Label amount)
    {
        var label = Kit.Heading("Amount", "", 36, 96).At(84, 4);
        amount = label.Require<Label>();
        return Kit.Plump(name, tone, 310, 84, onClick, lead.At(-84, 4), Kit.Coin("Coin", 48).At(10, 4), label);
    }

    /// <summary>The window behind which a reel's seeds fall.</summary>
    /// <param name="seedScale">The seeds' scale in the reel's own units, which are as fine as it takes to make them fit the window.</param>
    public static SceneObject Reel(float seedScale, out SceneObject seedParent, out SceneObject startSeed)
    {
        const float magnification = 1.6f;
        startSeed = Ui.Image("Seed", Shelf.BlankSeed).Scaled(seedScale);
        seedParent = new SceneObject("Seeds").Scaled(magnification / seedScale).With(startSeed);
        return Ui.Image("Reel", "Rewards/reel", WindowSize, WindowSize)
            .With(new Clip(), seedParent, Ui.Image("Shade", "Rewards/reel_shade", WindowSize, WindowSize));
    }

    /// <summary>A card on which a gift is presented. Stand the gift on the card's origin.</summary>
    public static SceneObject Card(string title, params ReadOnlySpan<Entity> gifts) => Kit.Panel("Result", 590, 410).With(
        BackLight(400).At(0, 10), new SceneObject("Gift").At(0, 20).With(gifts), UiEffects.Glitter("Glitter", 400, 260),
        Kit.Ribbon(title, 460).At(0, 197)).At(0, GiftCard.ParkedY);

    /// <summary>A gift for a <see cref="Card"/>: a picture over a caption.</summary>
    public static SceneObject Gift(string name, SceneObject picture, string caption, out Label label)
    {
        var text = Kit.Heading("Caption", caption, 52, 420).At(0, -142);
        label = text.Require<Label>();
        return new SceneObject(name).With(picture.With(new IdleMotion { Bob = new Vector2(0, 5), Period = 1.6f }), text);
    }

    /// <summary>A <see cref="Gift"/> of coins, whose caption is their number.</summary>
    public static SceneObject CoinGift(out Label quantity) => Gift("Coins", Art("Picture", "coins_2", 1.5f), "", out quantity);
}

namespace Tarvine.Game;

/// <summary>The three places from which a <see cref="FreeCoinController"/> lets a coin fly.</summary>
public static class FreeCoinOffer
{
    /// <summary>The card that stands beside the shop and the pot, for a parent that counts in fine units. It starts inactive.</summary>
    public static SceneObject Sign(SceneObject coinIcon, Label coinText)
    {
        // The card's own track is coarser, so that the places to which the panels send it lie below the screen.
        const float trackScale = 1.4f;
        var offer = Controller(coinIcon, coinText);
        var button = Kit.Button("Watch", "Free", Tone.Yellow, offer.PushFreeCoinBtn, 136, 66, "Video").Clicking().At(0, -62);
        offer.btnCollider = button.Require<TouchArea>();
        offer.btnPart = Kit.Panel("Card", 176, 250).Scaled(Kit.FineUnits / trackScale).With(
            Kit.Text("Title", "Coins", 26).At(0, 84),
            RewardParts.Art("Coins", "coins_1", 0.85f).At(0, 26).With(new IdleMotion { Pulse = 0.04f, Period = 1.4f }),
            button);
        offer.clickShield = Kit.Shield("ClickShield").Scaled(3 * Kit.FineUnits).Inactive();

        var track = new SceneObject("Track").At(0, -560).Scaled(trackScale).With(offer.btnPart);
        return new SceneObject("FreeCoin", offer)
            .With(track, offer.pangEffect, offer.flyingCoin, Gain(offer), offer.clickShield).Inactive();
    }

    /// <summary>The main screen's offer, in canvas units.</summary>
    public static SceneObject Tile(SceneObject coinIcon, out Image picture)
    {
        var offer = Controller(coinIcon, coinText: null);
        var button = Kit.Plump("FreeCoinBtn", Tone.Yellow, 96, 96, offer.PushFreeCoinBtnOnMainScene,
            Ui.Image("Icon", "UI/CoinPile", 76, 66).At(0, 10),
            Kit.Icon("Video", 40).At(-38, 38).Turned(12),
            Kit.Heading("Label", "Free", 20, 126).At(0, -42)).Clicking();
        offer.btnCollider = button.Require<TouchArea>();
        picture = button.Find("Face/Body")!.Require<Image>();
        return new SceneObject("FreeCoin", offer)
            .With(button, new SceneObject("Flight").Scaled(1 / Kit.FineUnits).With(offer.pangEffect, offer.flyingCoin, Gain(offer)));
    }

    /// <summary>The missions' payout, for the place on which the claim buttons' tracks stand.</summary>
    public static FreeCoinController Claim(SceneObject coinIcon, Label coinText)
    {
        var offer = Controller(coinIcon, coinText);
        offer.defaultCoinImg = new SceneObject("Purse").Inactive().With(
            RewardParts.Art("Coins", "coins_2", 0.7f).At(0, 60 * Kit.FineUnits).Scaled(Kit.FineUnits).With(new PopIn()),
            offer.pangEffect,
            offer.flyingCoin);
        new SceneObject("Payout", offer).Scaled(1 / Kit.FineUnits).With(offer.defaultCoinImg);
        return offer;
    }

    static FreeCoinController Controller(SceneObject coinIcon, Label? coinText)
    {
        if (coinIcon.GetInChildren<ParticleEmitter>(includeInactive: true) is null) coinIcon.Add(UiEffects.Twinkle("Twinkle"));

        const float coinUnit = Kit.FineUnits / FreeCoinController.CoinScale;
        var trail = UiEffects.Glitter("Twinkle", 80, 80).Scaled(coinUnit).Inactive();
        return new FreeCoinController
        {
            flyingCoin = Kit.Coin("FlyingCoin", 60 * coinUnit).Scaled(FreeCoinController.CoinScale).With(trail).Inactive(),
            twinkleEff = trail,
            pangEffect = UiEffects.StarPang.Build().Scaled(Kit.FineUnits).Inactive(),
            flyingCoinTargetObject = coinIcon,
            coinText = coinText,
        };
    }

    static SceneObject Gain(FreeCoinController offer)
    {
        var gain = Kit.Heading("Gain", "", 48).Tinted(Palette.Gold).Scaled(Kit.FineUnits).Inactive();
        offer.addCoinText = gain.Require<Label>();
        return gain;
    }
}

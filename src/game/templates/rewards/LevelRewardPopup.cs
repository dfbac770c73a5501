/*
 * Builds three closed boxes with a light, an opened picture and an amount for each, and the claim
 * buttons that follow. The handler keeps these in parallel arrays, so one index must mean the same
 * box in all of them. It is made first because the boxes and buttons call its methods, and its
 * fields are then filled in the order in which the tree needs them.
 */
namespace Tarvine.Game;

/// <summary>The three gift boxes, on a stage that hides the end popup.</summary>
public static class LevelRewardPopup
{
    const float Fine = 1.5f, BoxPitch = 300, BoxScale = 1.25f;

    public static SceneObject Build()
    {
        var counter = Kit.CoinCounter(out var balance, out var coinIcon).At(Kit.CoinCorner);
        var popup = new LevelRewardPopupHandler
        {
            coinText = balance,
            coinIcon = coinIcon,
            coinTwinkle = coinIcon.Add(UiEffects.Twinkle("Twinkle")),
            starPang = UiEffects.StarPang,
            flyingCoin = UiEffects.FlyingCoin,
            ribbon = new SceneObject("Title").With(Kit.Ribbon("Pick a gift!", 460).Scaled(1.25f)),
        };

        // This array sets both the number of boxes and their order. Its index also picks the
        // pictures, gift_0 to gift_2, while the objects' names count from 1.
        Action[] openers = [popup.PushBox1, popup.PushBox2, popup.PushBox3];
        // The collection expression builds the boxes once, here. The layout below places these
        // same objects, not new ones.
        popup.giftBoxes = [.. openers.Select(Box)];
        popup.backLights = [.. openers.Select(_ => RewardParts.BackLight(480))];
        popup.coinImages =
            [.. openers.Select((_, box) => RewardParts.Art("Opened", $"gift_{box}_open", BoxScale).At(0, 54).With(new PopIn()))];
        popup.giftCoinLabel = [.. openers.Select(_ => Amount())];

        // All the lights come first, so that none shines over a neighbouring box.
        popup.ribbonAndBoxes = new SceneObject("Gifts").At(0, -70).With([
            .. popup.backLights.Select((light, box) => light.At(X(box), 20)),
            .. popup.giftBoxes.Select((closed, box) => new SceneObject($"Place{box + 1}").At(X(box), 0).With(
                closed.InFineUnits(Fine), popup.coinImages[box], popup.giftCoinLabel[box].Owner)),
            popup.ribbon.InFineUnits(Fine).At(0, 30),
        ]);

        popup.getBtn = Kit.Button("Get", "Get", Tone.Green, popup.PushGet, 260).At(-160, 0);
        popup.doubleRewardBtn = Kit.Button("GetDouble", "Get ×2", Tone.Yellow, popup.PushDoubleReward, 280, icon: "Video").At(150, 0);
        // Both claim buttons share one inactive parent, so turning that on brings them in
        // together.
        popup.buttons = new SceneObject("Claim", new PopIn()).With(popup.getBtn, popup.doubleRewardBtn).Inactive();
        popup.movePart = new SceneObject("MovePart").At(0, 200)
            .With(popup.ribbonAndBoxes.InFineUnits(Fine), popup.buttons.InFineUnits(Fine), counter);
        return new SceneObject("LevelRewardPopup", popup, new Opacity()).With(RewardParts.Stage(), popup.movePart).Inactive();
    }

    /// <summary>
    /// Centres the row on the middle box: indices 0, 1 and 2 give -300, 0 and 300.
    /// </summary>
    static float X(int box) => (box - 1) * BoxPitch;

    /// <summary>
    /// The phase of a third per box keeps the three from pulsing in step.
    /// </summary>
    static SceneObject Box(Action open, int box) => Ui.Button($"Box{box + 1}", 220, 220, open,
        RewardParts.Art("Closed", $"gift_{box}", BoxScale)
            .With(new IdleMotion { Pulse = 0.025f, Period = 1.5f, Phase = box / 3f })).With(new HoverLift());

    static Label Amount() => Kit.Heading("Amount", "", 60).At(34, -150).With(new PopIn(), Kit.Coin("Coin", 62).At(-78, 0)).Require<Label>();
}

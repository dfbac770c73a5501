/*
 * Builds the whole shop screen around one manager object, which is created first so that tabs,
 * arrows and buttons can bind their callbacks to it. Build makes the tabs and the frame, calls
 * Stall for the display in the middle, then adds the balance, the free-coin offer and the shields.
 * Along the way the manager's fields are filled with the parts it has to drive, partly through out
 * arguments. The result is returned inactive.
 */
namespace Tarvine.Game;

/// <summary>The shop: a market stall with three tabs, which shows one item at a time.</summary>
public static class ShopPanel
{
    const float StageY = 18, ButtonY = -236, TabY = 246;

    /// <summary>Inactive until the main screen opens it.</summary>
    public static SceneObject Build()
    {
        // The tabs array must exist before the Tab calls below, which write into its slots through
        // out arguments. The clips are gathered here once, so SoundController.Instance has to be
        // set before Build runs.
        var shop = new ItemSettingPenelManager
        {
            audioPlayer = new AudioSource { Loop = true },
            BGMplayList = [.. SoundController.Instance.gameBGM.Select(track => track.clip)],
            tabs = new FolderTab[3],
            closingShield = Kit.Shield("ClosingShield").Inactive(),
            loadingPanel = Kit.Shield("Loading").With(Spinner().At(0, ButtonY)).Inactive(),
        };
        shop.movePanel = new SceneObject("MovePanel").With(
            ShopParts.Tab("Pens", "Pen", shop.SelectLineTab, out shop.tabs[0]).At(-208, TabY),
            ShopParts.Tab("Seeds", "Seed", shop.SelectCharacterTab, out shop.tabs[1]).At(0, TabY),
            ShopParts.Tab("Skies", "Picture", shop.SelectBGTab, out shop.tabs[2]).At(208, TabY),
            Kit.Panel("Panel", 770, 540).At(0, -50),
            Stall(shop),
            Kit.CloseButton(shop.Close).At(366, 206));

        // Arguments are evaluated from left to right, and this relies on it: Balance sets coinText
        // and coinIcon, which FreeCoins then reads. Keep Balance ahead of FreeCoins.
        return new SceneObject("ItemPanel", shop, shop.audioPlayer).With(
            Kit.Dim(shop.movePanel).OnPress(shop.ClickBlocking),
            shop.movePanel.InFineUnits(),
            ShopParts.Balance(out shop.coinText, out var coinIcon),
            ShopParts.FreeCoins(coinIcon, shop.coinText, out shop.freeCoinPart),
            shop.loadingPanel,
            shop.closingShield).Inactive();
    }

    static SceneObject Stall(ItemSettingPenelManager shop)
    {
        // Slots 0, 1 and 2 are pen, seed and sky, the same order as the selectors below and the
        // tabs in Build. A reordering has to be made in all three places.
        shop.itemImages = [new Image(), new Image(), new Image()];
        shop.selectors =
        [
            new SceneObject("Pen").With(Display(shop.itemImages[0], 1.1f).At(0, 8)),
            new SceneObject("Seed").With(
                Ui.Image("Pedestal", "Shop/pedestal").At(0, -76),
                Display(shop.itemImages[1], 1.65f / ItemSettingPenelManager.SeedScale, bob: 4).At(0, 10)),
            new SceneObject("Sky").With(Display(shop.itemImages[2], 0.92f).At(0, 8)),
        ];
        shop.bonusSeedBadge = Ui.Image("BonusBadge", "Shop/bonus_badge").With(
            new IdleMotion { Rock = 5 }, Kit.Text("Label", "Bonus", 17).At(0, -4));

        var name = Kit.Heading("ItemName", "", 36, 480);
        shop.itemNameLabel = name.Require<Label>();
        shop.usingBtn = ShopParts.InUseMark(76);
        shop.useBtn = Kit.Button("Use", "Use", Tone.Green, shop.PushUseButton, 230, 80);
        shop.buyBtn = Kit.PriceButton("Buy", shop.PushBuyButton, 230, 80, out shop.itemPriceText);

        // The stall is stored in the manager and returned in one step. The in-use mark, Use and
        // Buy are stacked on one spot at ButtonY. The dots are counted from the seeds on sale when
        // the shop is built, so 12 such seeds give 12 dots.
        return shop.selectBasicPart = new SceneObject("Stall").With(
            Ui.Image("Stage", "Shop/stage").At(0, StageY - 12).With(
            [
                Kit.Rays(330, Color.White.WithAlpha(0.55f)),
                .. shop.selectors,
                UiEffects.Glitter("Glitter", 460, 250),
                shop.bonusSeedBadge.At(182, 30),
                Ui.Image("Awning", "Shop/awning").At(0, 152),
                name.At(0, -130),
            ]),
            Kit.IconButton("Before", "Back", Tone.Blue, shop.PushBeforeButton).At(-310, 0),
            Kit.IconButton("Next", "Forward", Tone.Blue, shop.PushNextButton).At(310, 0),
            ShopParts.Dots(ReferenceBook.characterItems.Count(seed => seed.item_isOnSale), out shop.dots).At(0, -177),
            shop.usingBtn.At(0, ButtonY),
            shop.useBtn.At(0, ButtonY),
            shop.buyBtn.At(0, ButtonY));
    }

    /// <summary>Holds a picture, whose own scale is left to the shop.</summary>
    static SceneObject Display(Image picture, float scale, float bob = 0) =>
        new SceneObject("Display", new IdleMotion { Bob = new Vector2(0, bob) }).Scaled(scale).With(Ui.Box("Picture", 0, 0).With(picture));

    /// <summary>
    /// The motion sits on the picture and not on the card, so the card stays still while the
    /// picture turns.
    /// </summary>
    static SceneObject Spinner() =>
        Kit.Card("Busy", 240, 88).With(Ui.Image("Spinner", "Shop/spinner", 64, 64).With(new IdleMotion { Spin = -400 }));
}

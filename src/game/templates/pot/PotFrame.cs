/*
 * Builds the popup's object tree around a GrowingPopupParentHandler, which is made first because
 * the tabs and the close button take its methods as callbacks. The parts hand back, through out
 * parameters, the objects that the handler's fields refer to. Both pages stand on the same spot,
 * the seed album being inactive at the start. SkipQuestion can run only after Garden.Build has set
 * growingPopup, since it fills in that handler's fields.
 */
namespace Tarvine.Game;

/// <summary>The popup with the garden and the seed collection.</summary>
public static class PotFrame
{
    const float TabY = 256, PageY = -41;

    /// <summary>Inactive until the main screen opens it.</summary>
    public static SceneObject Build()
    {
        var frame = new GrowingPopupParentHandler { closingShield = Kit.Shield("ClosingShield").Inactive() };
        // The balance is made before the moving part because the free coin offer there needs both
        // its label and its icon.
        var coins = ShopParts.Balance(out frame.coinText, out var coinIcon);
        frame.movePart = new SceneObject("MovePart").At(0, GrowingPopupParentHandler.ParkedY).With(
            ShopParts.Tab("Pot", "Pot", frame.PushGrowingTab, out frame.tab1).At(-104, TabY),
            ShopParts.Tab("Collection", "Seed", frame.PushCollectionTab, out frame.tab2).At(104, TabY),
            Kit.Panel("Panel", 840, 550).At(0, -45),
            Garden.Build(out frame.growingPopup).At(0, PageY),
            SeedAlbum.Build(out frame.collectionPopup).At(0, PageY).Inactive(),
            Kit.CloseButton(frame.Close).At(396, 222),
            ShopParts.FreeCoins(coinIcon, frame.coinText, out frame.freeCoinPart).At(44, -10));
        frame.darkShield = Kit.Dim(frame.movePart);

        // Later children are drawn over earlier ones, so the question covers the pages, and the
        // closing shield, being last, lies on top.
        return new SceneObject("GrowingPopup", frame).With(
            frame.darkShield,
            coins,
            frame.movePart.InFineUnits(),
            SkipQuestion(frame.growingPopup),
            frame.closingShield).Inactive();
    }

    static SceneObject SkipQuestion(GrowingPopupHandler pot)
    {
        var price = Kit.Text("Price", "0", 48, 110);
        pot.areYouSureTimePrice = price.Require<Label>();
        pot.areYouSureMovePart = Kit.Panel("MovePart", 560, 360, "Skip the wait?").At(0, GrowingPopupHandler.ConfirmParkedY).With(
            Kit.Note("Note", "Water your tree right now for", 26).At(0, 72),
            Kit.Coin("Coin", 64).At(-52, 4),
            price.At(40, 4),
            Kit.Button("No", "No", Tone.Pink, pot.CancelUsingCoin, 190).At(-112, -94),
            Kit.Button("Yes", "Yes", Tone.Green, pot.UseCoin, 190).At(112, -94));
        pot.areyouSureClickShield = Kit.Dim(pot.areYouSureMovePart);
        return pot.areYouSurePanel = new SceneObject("AreYouSurePanel")
            .With(pot.areyouSureClickShield, pot.areYouSureMovePart.InFineUnits())
            .Inactive();
    }
}

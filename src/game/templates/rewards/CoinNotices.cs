/*
 * Builds two notices, each a dimmed backdrop under a card, and gives their handlers the parts to
 * show and fill in. The first keeps its root active and its parts inactive; the second is inactive
 * as a whole.
 */
namespace Tarvine.Game;

/// <summary>The main screen's two notices about coins.</summary>
public static class CoinNotices
{
    /// <summary>Its root stays active, with nothing showing until it is turned on.</summary>
    public static SceneObject NotEnough()
    {
        var panel = Kit.Panel("Notice", 620, 220).At(0, NotEnoughCoinPopupHandler.ParkedY).Inactive().With(
            RewardParts.Art("Purse", "empty_purse", 1.15f).At(-190, 8).With(new IdleMotion { Rock = 5, Period = 0.7f }),
            Kit.Text("Message", "Not enough coins", 38, 370).At(84, 28),
            Kit.Note("Advice", "Win stars to earn more!", 24, 370).At(84, -24));
        var dim = Kit.Dim(panel).Inactive();
        // The backdrop comes first so that the panel is drawn over it.
        return new SceneObject("NotEnoughCoins", new NotEnoughCoinPopupHandler { panel = panel, bg = dim }).With(dim, panel.InFineUnits());
    }

    public static SceneObject Gift()
    {
        // The coins are made before the card that holds them, and the handler keeps both, along
        // with the empty label for the amount.
        var coins = RewardParts.CoinGift(out var quantity);
        var card = RewardParts.Card("A gift for you!", coins);
        var counter = Kit.CoinCounter(out var balance, out _).At(Kit.CoinCorner);
        var notice = new NotifyRewardPopupHandler
        {
            resultPopup = card,
            result_CoinIcon = coins,
            result_CoinIcon_Quantity = quantity,
            coinText = balance,
        };
        return new SceneObject("NotifyRewardPopup", notice)
            .With(Kit.Dim(card).OnPress(notice.ClickShield), card.InFineUnits(), counter).Inactive();
    }
}

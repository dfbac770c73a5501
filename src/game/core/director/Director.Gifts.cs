namespace Tarvine.Game;

// Gifts from the message service, and the notices that tell the player of them.
public sealed partial class Director
{
    public const string AdFreeItem = "adfree";

    /// <summary>Gifted coin amounts that the main screen has yet to announce.</summary>
    public readonly Queue<int> notifyRewardQueue = new();

    bool alreadyGotMsg;

    public bool HasNotifyQueue => notifyRewardQueue.Count > 0;

    /// <summary>Whether the main screen may open the next notice: false while one is showing.</summary>
    public bool CanRecall { get; set; } = true;

    /// <summary>Shows the oldest gift that is waiting in the main screen's notice.</summary>
    public void ProcessNotifyPopup()
    {
        if (LevelSelectionUIManager.Instance is not { } screen || !notifyRewardQueue.TryDequeue(out var coins))
            return;

        screen.notifyRewardPanel.SetActive(true);
        screen.notifyRewardPanel.Require<NotifyRewardPopupHandler>().ShowPopup(coins);
        CanRecall = false;
    }

    /// <summary>Takes the first message of a run, whatever it holds, and ignores all later ones.</summary>
    public void OnMessageArrived(ControlCenter.Msg? msg)
    {
        if (alreadyGotMsg)
            return;
        alreadyGotMsg = true;

        if (msg is { item: "coin", amount: not "0" } && int.TryParse(msg.amount, out var coins))
        {
            // A negative amount takes coins back, but no more than there are.
            coins = Math.Max(coins, -ReferenceBook.CoinInt);

            // Marked first, so that the mark and the coins reach the disk in one save.
            ControlCenter.MarkUsed(msg);
            ReferenceBook.UpdateCoinRecord(coins, false);
            notifyRewardQueue.Enqueue(coins);
        }
        else if (msg is { item: AdFreeItem } && Prefs.GetInt(ReferenceBook.AD_FREE) != 1)
        {
            ControlCenter.MarkUsed(msg);
            Prefs.SetInt(ReferenceBook.AD_FREE, 1);
            Wallet.Gain(AdFreeItem, 1, "", 0);
            Wallet.Save();
            Prefs.Save();
        }
    }
}

namespace Tarvine.Game;

// What becomes of a message when the game has installed no handler: an alert, whose button puts the gift in the wallet.
public static partial class ControlCenter
{
    const string PackageSuffix = "_pkg";

    public static void ShowAlert(Msg msg)
    {
        Debugger.Assert(msg.HasContent, "ControlCenter.ShowMessage item and desc is null");
        if (!msg.HasContent)
            return;

        Debugger.Log("ControlCenter.ShowMessage - " + msg.idx);
        var body = UrlText.Unescape(msg.desc);
        if (msg.IsGift)
        {
            if (DescribeGift(msg) is not { } gift)
                return;
            body += body == "" ? gift : "\n" + gift;
        }

        NativeInterface.ShowAlert(UrlText.Unescape(msg.title), body, "OK", pressed =>
        {
            if (pressed)
                UseMessage(msg);
        });
    }

    /// <summary>Grants a message's gift, if any, and marks it used. A gift of nothing, or of an unknown item, stays unused.</summary>
    public static void UseMessage(Msg? msg)
    {
        Debugger.Assert(msg is not null, "ControlCenter.UseMessage msg is null");
        if (msg is null)
            return;

        Debugger.Log("ControlCenter.UseMessage - " + msg.idx);
        Debugger.Assert(msg.HasContent, "ControlCenter.UseMessage item or desc is null");
        if (!msg.HasContent)
            return;

        if (msg.IsGift && !msg.HasId)
        {
            // Nothing could keep it from being granted again with every reply.
            Debugger.LogError("ControlCenter.UseMessage a gift without idx is not granted");
            return;
        }

        if (msg.IsGift && ReadAmount(msg, "ControlCenter.UseMessage") is { } amount)
        {
            if (amount < 1 || FindItem(msg) is not { } item)
                return;
            if (!HandlePackageItem(item, amount, msg))
                Wallet.Gain(item.id, amount, SourceOf(msg), 0);
            MarkUsed(msg);
            Wallet.Save();
        }
        else
        {
            MarkUsed(msg);
        }
        Prefs.Save();
    }

    /// <summary>Grants the rewards of the package that an item stands for, each as many times as the count.</summary>
    /// <returns>False when the item stands for no package.</returns>
    public static bool HandlePackageItem(InventoryItem? item, int count, Msg? msg)
    {
        Debugger.Assert(item is not null, "ControlCenter.HandlePackageItem item is null");
        Debugger.Assert(count > 0, "ControlCenter.HandlePackageItem count is zero or minus");
        Debugger.Assert(msg is not null, "ControlCenter.HandlePackageItem msg is null");
        if (item is null || msg is null || count < 1 || !item.id.EndsWith(PackageSuffix))
            return false;

        var packageId = item.id[..^PackageSuffix.Length];
        Debugger.Log("shopItem: " + packageId);
        if (Context.ItemCatalog?.GetShopItemByID(packageId) is not { } package)
            return false;

        foreach (var reward in package.rewards)
            Wallet.Gain(reward.itemId, int.CreateSaturating((long)count * reward.count), SourceOf(msg), 0);
        return true;
    }

    static string? DescribeGift(Msg msg)
    {
        if (ReadAmount(msg, "ControlCenter.ShowMessage") is not { } amount)
            return null;
        if (msg.item == "gamemoney")
            return "coin x " + amount;
        return FindItem(msg) is { } item ? $"{(item.name == "" ? item.id : item.name)} x {amount}" : null;
    }

    static int? ReadAmount(Msg msg, string reader)
    {
        try
        {
            var amount = int.Parse(msg.amount ?? "");
            Debugger.Assert(amount > 0, reader + " amount is Zero");
            return amount;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Debugger.LogError($"{reader} {error.Message}");
            return null;
        }
    }

    static InventoryItem? FindItem(Msg msg)
    {
        var item = Context.ItemCatalog?.GetInventoryItemByID(msg.item!);
        Debugger.Assert(item is not null, "ControlCenter.Showmessage inventory item not found " + msg.item);
        return item;
    }

    static string SourceOf(Msg msg) => "ControlCenter_" + msg.idx;
}

/*
 * Turns a message's text pairs into a checked gift. The constructor copies the texts, requires all
 * four keys, lets FindFault judge item and amount, and only then parses the number;
 * Push.ProcessMessageData hands on only messages that pass.
 */
namespace Tarvine.Game.VTCommon;

public static partial class Push
{
    /// <summary>A gift message: an amount of an item that the wallet knows.</summary>
    public sealed class Msg
    {
        static readonly string[] keys = ["title", "desc", "item", "amount"];

        /// <summary>
        /// Starts true, so each early return of the constructor leaves the message wrong.
        /// </summary>
        readonly bool isWrong = true;

        public readonly string title;
        public readonly string desc;
        public readonly string item;
        public readonly int amount;

        public Msg(IReadOnlyDictionary<string, string> data)
        {
            title = data.GetValueOrDefault("title", "");
            desc = data.GetValueOrDefault("desc", "");
            item = data.GetValueOrDefault("item", "");
            // Title and desc must be present but may be empty.
            if (!keys.All(data.ContainsKey)) return;

            if (FindFault(item, data["amount"]) is { } fault)
            {
                Debugger.Assert(false, fault);
                return;
            }

            amount = int.Parse(data["amount"]);
            isWrong = false;
        }

        /// <summary>True unless the message passed every check.</summary>
        public bool IsWrong => isWrong;

        static string? FindFault(string item, string amount)
        {
            if (Wallet.Get(item) is null) return "VTCommon.Push _ itemKey is wrong";
            // BigInteger tells overflow from bad format: "3000000000" parses and is reported as
            // overflow, "3x" as wrong format.
            if (!BigInteger.TryParse(amount, out var number)) return "VTCommon.Push _ amount value _ wrong format";
            if (number < int.MinValue || number > int.MaxValue) return "VTCommon.Push _ amount value _ overflow";
            return number <= 0 ? "VTCommon.Push _ item amount <= 0" : null;
        }
    }
}

using System.Globalization;

namespace Tarvine.Game.VTCommon;

public static partial class Push
{
    /// <summary>A gift message: an amount of an item that the wallet knows.</summary>
    public sealed class Msg
    {
        public readonly string title, desc, item;
        public readonly int amount;

        static readonly string[] Keys = ["title", "desc", "item", "amount"];

        public Msg(IReadOnlyDictionary<string, string> data)
        {
            (title, desc, item) = (Field("title"), Field("desc"), Field("item"));
            if (!Keys.All(data.ContainsKey)) return;

            var isNumber = BigInteger.TryParse(Field("amount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number);
            var fault = Wallet.Get(item) is null ? "itemKey is wrong"
                : !isNumber ? "amount value _ wrong format"
                : number < int.MinValue || number > int.MaxValue ? "amount value _ overflow"
                : number <= 0 ? "item amount <= 0"
                : null;
            if (fault is null) (amount, IsWrong) = ((int)number, false);
            else Debugger.Assert(false, "VTCommon.Push _ " + fault);

            string Field(string key) => data.GetValueOrDefault(key, "");
        }

        /// <summary>True unless the message passed every check.</summary>
        public bool IsWrong { get; } = true;
    }
}

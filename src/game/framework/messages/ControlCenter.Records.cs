namespace Tarvine.Game;

public static partial class ControlCenter
{
    /// <summary>The service's reply.</summary>
    public sealed class Data
    {
        public string? protocolVer;
        public int userLv;
        public Msg[]? message;
    }

    /// <summary>A notice or a gift.</summary>
    public sealed class Msg
    {
        /// <summary>The message's id, which is also the preference that marks it used.</summary>
        public string? idx;

        /// <summary>URL-escaped.</summary>
        public string? title;

        /// <summary>URL-escaped; a pure gift may have none.</summary>
        public string? desc;

        /// <summary>What is given: an item's id, a package's id followed by "_pkg", or nothing in a plain notice.</summary>
        public string? item;

        public string? amount;

        /// <summary>
        /// "1" when the service would like to hear that the message was used. It has no address for that, so none is sent.
        /// </summary>
        public string? needAck;

        public string? url;

        internal bool HasId => !string.IsNullOrEmpty(idx);

        internal bool IsGift => !string.IsNullOrEmpty(item);

        internal bool HasContent => IsGift || !string.IsNullOrEmpty(desc);
    }
}

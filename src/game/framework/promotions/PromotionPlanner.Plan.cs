using System.Runtime.CompilerServices;

namespace Tarvine.Game.VTCommon;

public static partial class PromotionPlanner
{
    public sealed class Plan
    {
        static readonly PerRun<StrongBox<string?>> locale = new();

        /// <summary>Unique: a delivered gift is remembered under it.</summary>
        public string name = "";

        /// <summary>"discount", "gift" or "event".</summary>
        public string type = "";
        public bool useUTC;
        public DateTime begin;
        public DateTime end;
        public Repeat repeat;
        public Item[] items = [];

        /// <summary>The locale ids that the plan is for; null for all.</summary>
        public string[]? regions;

        /// <summary>The kinds of device that the plan is for; null for all.</summary>
        public TargetDevice[]? devices;
        public string text = "";
        public TargetUser user;

        /// <summary>A daily plan looks only at the times of day, and cannot run past midnight.</summary>
        public enum Repeat { None, Daily }

        public enum TargetDevice { None, iPhone, iPad, Google, Amazon }

        /// <summary>New players are those who installed the app within the plan's window.</summary>
        public enum TargetUser { All, New, Existing }

        public enum ItemTag { None, Value, Pop, Super }

        public static TargetDevice CurrentDeviceType => Context.VTPlatform?.storeType switch
        {
            PlatformContext.StoreType.GoogleStore => TargetDevice.Google,
            PlatformContext.StoreType.AmazonStore => TargetDevice.Amazon,
            _ => TargetDevice.None,
        };

        public DateTime Now => useUTC ? Time.UtcNow : Time.Now;

        public bool IsTemporal => begin != defaultDateTime;

        public bool IsActive => !GiftDelivered && FitsUser && FitsRegion && FitsDevice && IsInWindow;

        /// <summary>The time left in the window: negative once it is past, and zero without one.</summary>
        public TimeSpan EndsAfter => !IsTemporal ? TimeSpan.Zero : repeat == Repeat.Daily ? end.TimeOfDay - Now.TimeOfDay : end - Now;

        public bool GiftDelivered => type == Gift && Prefs.HasKey(DeliveredKey);

        static string countryCode => locale.Value.Value ??= NativeInterface.GetCurrentLocaleID();

        string DeliveredKey => "PromotionPlanner." + name;

        bool FitsUser => user == TargetUser.All || (user == TargetUser.New) == IsNewUser;

        bool IsNewUser => Context.VTPlatform?.installed.Date is { } installed && begin <= installed && installed <= end;

        bool FitsRegion => regions is null || regions.Contains(countryCode);

        bool FitsDevice => devices is null || CurrentDeviceType == TargetDevice.None || devices.Contains(CurrentDeviceType);

        bool IsInWindow => !IsTemporal || (repeat == Repeat.Daily
            ? begin.TimeOfDay <= Now.TimeOfDay && Now.TimeOfDay <= end.TimeOfDay
            : begin <= Now && Now <= end);

        public float GetSaveForItem(string item) => items.FirstOrDefault(listed => listed.item == item)?.save ?? 0;

        /// <summary>
        /// Puts the items into the wallet and remembers that, in one save. It does not ask whether this has happened before.
        /// </summary>
        public void DeliverGift()
        {
            foreach (var package in items.Select(listed => listed.AsShopItem))
            {
                Debugger.Assert(package != null);
                if (package != null) Wallet.Gain(package, "gift", 0);
            }
            Prefs.SetInt(DeliveredKey, 1);
            Wallet.Save();
        }

        public sealed class Item
        {
            /// <summary>The id of a reward package in the catalogue.</summary>
            public string item = "";

            /// <summary>The item's value in a discount plan.</summary>
            public float save;
            public ItemTag tag;

            public bool IsValue => tag == ItemTag.Value;

            public bool IsPop => tag == ItemTag.Pop;

            public bool IsSuper => tag == ItemTag.Super;

            public ShopItem? AsShopItem => Context.ItemCatalog?.GetShopItemByID(item);
        }
    }
}

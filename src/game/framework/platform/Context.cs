namespace Tarvine.Game;

/// <summary>Where the framework's components can be found. Each fills its own slot, which is null until then.</summary>
public static class Context
{
    sealed class Slots
    {
        public PlatformContext? VTPlatform;
        public ItemCatalogContext? ItemCatalog;
        public AdManager? AdManager;
        public AppsFlyerManager? AppsFlyerHelper;
        public HelpShiftManager? HelpShiftManager;
    }

    static readonly PerRun<Slots> slots = new();

    public static PlatformContext? VTPlatform { get => slots.Value.VTPlatform; set => slots.Value.VTPlatform = value; }

    public static ItemCatalogContext? ItemCatalog { get => slots.Value.ItemCatalog; set => slots.Value.ItemCatalog = value; }

    /// <summary>Always empty: the analytics hub is reached through its static members.</summary>
    public static Component? TRELM => null;

    public static AdManager? AdManager { get => slots.Value.AdManager; set => slots.Value.AdManager = value; }

    public static AppsFlyerManager? AppsFlyerHelper { get => slots.Value.AppsFlyerHelper; set => slots.Value.AppsFlyerHelper = value; }

    public static HelpShiftManager? HelpShiftManager { get => slots.Value.HelpShiftManager; set => slots.Value.HelpShiftManager = value; }
}

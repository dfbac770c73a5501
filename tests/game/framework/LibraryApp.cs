namespace Tarvine.Tests;

/// <summary>The phone and the started framework without the game, for the libraries that stand on them. Its wallet knows gems.</summary>
class LibraryApp : HeadlessApp
{
    public const string Gem = "gem", TenGems = "ten gems";

    public LibraryApp(params (string Key, string Value)[] settings) : this(null, settings) { }

    /// <param name="prepare">Runs before the phone is installed.</param>
    public LibraryApp(Action? prepare, params (string Key, string Value)[] settings)
        : base(new AppOptions { Settings = settings.ToDictionary(), SetUp = prepare + StartFramework })
    {
        RunUntil(() => Platform.FinishedCheckFirebase);
        Debugger.EnableLocalLog = true;
    }

    static void StartFramework()
    {
        Phone.Install();
        Resources.RegisterTemplate(Module.ModuleCntx, () => new SceneObject(Module.ModuleCntx, new PlatformContext(), new ItemCatalogContext
        {
            inventoryItems = [new() { id = Gem, consumable = true }],
            shopItems = [new() { id = TenGems, rewards = [new() { itemId = Gem, count = 10 }] }],
        }));
        Platform.Init();
    }
}

/*
 * Registers a template that puts the context, advertising, support and analytics components on one
 * scene object, handing over Build as a delegate so that the settings are read when it runs, not
 * at registration.
 */
namespace Tarvine.Game;

/// <summary>The template of the <see cref="Module"/>: the framework's components, set up for this game.</summary>
public static class PlatformModule
{
    public static void Register() => Resources.RegisterTemplate(Module.ModuleCntx, Build);

    /// <summary>
    /// The store is matched by its exact enum name, case included. Absent or unknown text falls
    /// back to GoogleStore, but numeric text parses even when no member has that number.
    /// </summary>
    static SceneObject Build() => new SceneObject(Module.ModuleCntx).With(
        new PlatformContext
        {
            appID = "tarvine",
            revision = "1",
            sharedRevision = "1",
            storeType = Enum.TryParse<PlatformContext.StoreType>(Settings.Get("Store:Type"), out var store)
                ? store
                : PlatformContext.StoreType.GoogleStore,
        },
        new ItemCatalogContext { inventoryItems = [new() { id = Director.AdFreeItem, name = "No ads" }] },
        new HelpShiftManager
        {
            apiKey = Settings.Get("Support:ApiKey"),
            domainName = Settings.Get("Support:Domain"),
            appID = Settings.Get("Support:AppId"),
        },
        new AdManager(),
        new AppsFlyerManager { AppKey = Settings.Get("AppsFlyer:AppKey"), AppID = Device.PackageName },
        new TRELMHelper(),
        new FirebaseAnalyticsHelper());
}

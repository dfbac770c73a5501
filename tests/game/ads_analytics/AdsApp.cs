namespace Tarvine.Tests;

/// <summary>What the tests of ads, consent and analytics ask of a running app.</summary>
static class AdsApp
{
    public static AdManager Ads => Context.AdManager!;

    public static HouseAds Network => App.Service<HouseAds>();

    /// <summary>A started app without screens, whose ads have loaded. It is not in its first run, so interstitials are not held back.</summary>
    public static FrameworkApp Start(string settings = "", Action? prepare = null) => new FrameworkApp(settings, () =>
    {
        Prefs.SetString("lastPlayed", Time.UtcNow.ToString());
        ConsentTemplates.Register();
        prepare?.Invoke();
    }).Settle();

    /// <summary>The values of each entry of one name that a service has received, joined with blanks.</summary>
    public static string[] Received(string service, string name) =>
        [.. Entries(service, name).Select(entry => string.Join(' ', entry.Values.Values))];

    public static string[] Events(string name) => Received(LocalFirebaseAnalytics.Service, name);

    public static IEnumerable<JournalEntry> Entries(string service, string name) =>
        App.Service<Journal>().Of(service).Where(entry => entry.Name == name);

    /// <summary>How often an ad unit has been asked for.</summary>
    public static int Requests(string unit) => Entries(HouseAds.Service, "request").Count(entry => entry.Values["unit"] == "house/" + unit);
}

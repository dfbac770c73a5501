/*
 * Checks which ad configuration the manager ends up with: the zones shipped as a resource, a
 * remote value stored for a later run, and the order of networks. Faulty texts are supplied
 * through the settings or registered before the start, and the tests then look at what was kept
 * and what the show calls answer. Zones reads the static Config afresh each time, so it follows a
 * relaunch.
 */
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class ConfigurationTests
{
    static string[] Zones => [.. AdManager.Config!.zoneList!.Select(zone => $"{zone.Name} {zone.When}")];

    [Fact]
    public void The_shipped_zones_face_the_way_that_the_game_asks_and_leave_three_minutes_of_peace()
    {
        using var app = Start();

        Assert.Equal(["Retry OUT", "Next OUT", "Hint IN", "DoubleReward IN", "resume IN"], Zones);
        Assert.All(AdManager.Config!.zoneList!, zone => Assert.True(zone.Interval >= 180));
        Assert.Equal("success", AdManager.Config.Validate());
    }

    [Fact]
    public void Remote_zones_count_from_the_next_run_until_the_app_is_updated()
    {
        using var app = Start("""RemoteConfig:adconfig=[{"Name":"Shop","When":"IN","Interval":5}]""");
        // Kept as a copy, because a relaunch replaces the configuration. The remote value is
        // already there in this run but does not yet count.
        var shipped = Zones;
        Assert.Contains("Retry OUT", shipped);

        app.Relaunch();
        Assert.Equal(["Shop IN"], Zones);

        // A stored version that differs from the running one looks like an update, which discards
        // the remote zones.
        Prefs.SetString("CurrentVersion", "0.9.0");
        app.Relaunch();
        Assert.Equal(shipped, Zones);
    }

    /// <summary>
    /// The rows are an empty list, a list holding only null, text that is not JSON, an object
    /// instead of a list, and an unknown direction. Each must leave the shipped text stored.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("<html>")]
    [InlineData("""{"Name":"Shop"}""")]
    [InlineData("""[{"Name":"Shop","When":"SIDEWAYS"}]""")]
    public void A_remote_value_without_zones_is_not_stored(string remote)
    {
        using var app = Start("RemoteConfig:adconfig=" + remote);

        Assert.Equal(Resources.Text("InterstitialZone"), Prefs.GetString("InterstitialZone"));
    }

    /// <summary>
    /// Config can exist without a usable order: the broken "{" leaves one, while the valid "{}"
    /// leaves null. In every row the first primary key is empty and both callbacks still answer
    /// false.
    /// </summary>
    [Theory]
    [InlineData("{", true)]
    [InlineData("""{"order":[{"adNetwork":"admob","adType":"VIDEO","placementID":[],"primaryKey":"NONE"}]}""", true)]
    [InlineData("""{"order":[{"adNetwork":"admob","adType":"3","placementID":[],"primaryKey":"a"}]}""", false)]
    [InlineData("""{"order":[{"adNetwork":"admob","adType":"VIDEO","placementID":"a","primaryKey":"a"}]}""", false)]
    [InlineData("""{"order":[{"adType":"VIDEO"}]}""", false)]
    [InlineData("{}", false)]
    public void Without_a_usable_order_every_show_answers_false(string orders, bool hasConfiguration)
    {
        using var app = Start(prepare: () => Resources.Register("adconfig.android", orders));
        var answers = new List<bool>();

        Ads.ShowVideo("Hint", answers.Add);
        Ads.ShowInterstitial("Retry", false, answers.Add);
        app.Step();

        Assert.Equal([false, false], answers);
        Assert.Equal((hasConfiguration, ""), (AdManager.Config is not null, AdManager.GetFirstPrimaryKey()));
    }

    [Fact]
    public void Another_network_is_reported_by_its_name_for_videos_but_not_for_interstitials()
    {
        // Only the network's name changes. Interstitials go on reporting the adapter's name, while
        // videos report the configured one.
        using var app = Start(prepare: () =>
            Resources.Register("adconfig.android", Resources.Text("adconfig.android")!.Replace("admob", "other")));

        Ads.ShowInterstitial("Retry", false, null);
        app.CloseAd();
        Ads.ShowVideo("Hint", null);

        Assert.Equal($"chance Retry {HouseAds.AdapterName} INTERSTITIAL", Events("impression")[0]);
        Assert.Equal("chance Hint other VIDEO", Events("impression")[^1]);
    }
}

/*
 * Feeds settings to a started ads app and checks what reaches the outside: the campaign of an
 * install as a user property, and a cross-promotion as a web request. Each test packs its case
 * into the space-separated settings string, lets the app or a sender act, then reads what the
 * local services or the web double recorded.
 */
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class AttributionTests
{
    [Theory]
    [InlineData("""{"af_status":"Organic","campaign":"spring"}""", "organic")]
    [InlineData("""{"af_status":"Non-organic","campaign":"spring"}""", "spring")]
    [InlineData("""{"af_status":"Non-organic"}""", null)]
    [InlineData("[1]", null)]
    [InlineData("oops", null)]
    public void The_campaign_of_the_install_becomes_a_user_property(string conversionData, string? campaign)
    {
        using var app = Start("AppVersion=2.1.0 AppsFlyer:ConversionData=" + conversionData);
        app.Run(1);

        // ToDictionary throws on a repeated key, so this also checks that no property was set
        // twice.
        var properties = Entries(LocalFirebaseAnalytics.Service, "userProperty").SelectMany(entry => entry.Values).ToDictionary();
        // Without a campaign the two differ: the manager says "none", while the property "c" is
        // not set at all.
        Assert.Equal((campaign ?? "none", campaign), (AppsFlyerManager.CampaignName, properties.GetValueOrDefault("c")));
        Assert.Equal(("2.1.0.MASTER", AppsFlyer.getAppsFlyerId()), (properties["v"], properties["af_id"]));
    }

    [Theory]
    [InlineData("US", "12345", true, "af_siteid", "click/id12345?&af_siteid=a+b&af_ad=x&af_cost_value=1&c=x&pid=vantorel&af_cost_model=CPI")]
    [InlineData("US", "com.game", false, "af_siteid", "seen/com.game?&idfa=device&af_siteid=a+b&")]
    [InlineData("US", "12345", false, "af_siteid", "seen/id12345?&advertising_id=device&af_siteid=a+b&")]
    [InlineData("US", "12345", true, "misspelt", null)]
    [InlineData("DE", "12345", true, "af_siteid", null)]
    public void A_cross_promotion_is_reported_if_it_is_complete_and_allowed(
        string country, string appId, bool click, string siteKey, string? url)
    {
        using var app = Start($"Country={country} AdvertisingId=device AppsFlyer:ClickUrl=click/ AppsFlyer:ImpressionUrl=seen/");
        // With the key "misspelt" the dictionary lacks af_siteid, and nothing may be sent.
        var parameters = new Dictionary<string, string>
        {
            ["appid"] = appId,
            [siteKey] = "a b",
            ["af_ad"] = "x",
            ["af_cost_value"] = "1",
            ["c"] = "x",
        };

        if (click)
            AppsFlyerCustomSender.SendCPClickEvent(parameters);
        else
            AppsFlyerCustomSender.SendCPImpressionEvent(parameters);

        // Just the start of the URL is compared, up to the expected length. For an expected null,
        // any request would give an empty string, which is not null, and two requests would make
        // SingleOrDefault throw.
        Assert.Equal(url, app.Web.Requests.SingleOrDefault()?.Url[..(url?.Length ?? 0)]);
    }
}

using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class ConsentTests
{
    int callbacks;

    [Theory]
    [InlineData("US", "", false, "Terms")]
    [InlineData("DE", "Targeting", false, "Terms")]
    [InlineData("DE", "Terms Terms", false, "Terms")]
    [InlineData("KR", "Terms", false, "Protection")]
    [InlineData("KR", "Protection", false, "Terms")]
    [InlineData("KR", "", false, "Terms Protection")]
    [InlineData("US", "Terms", true, "", true)]
    [InlineData("DE", "Terms", true, "", false)]
    [InlineData("DE", "Targeting Terms", true, "", true)]
    [InlineData("KR", "Protection Terms", true, "", true)]
    public void The_start_button_works_with_the_required_ticks_lights_up_with_all_and_shakes_each_missing_one(
        string country, string ticks, bool starts, string shaken, bool lit = false)
    {
        using var app = Start("Country=" + country);
        VTConsent.Begin(() => callbacks++);
        var dialog = SceneSearch.First<TermsDialog>()!;
        var rows = dialog.Owner.GetAllInChildren<Toggle>().Select(toggle => toggle.Owner).ToList();
        var rest = rows.ConvertAll(row => row.Transform.Position2D);

        foreach (var tick in ticks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Click("Paper/" + tick);
        Assert.Same(dialog.buttonSprites[lit ? 1 : 0], dialog.startButtonImage.Sprite);
        app.Tap(Key.Back);
        app.Click("Paper/Start");

        Assert.Equal((starts ? 1 : 0, starts), (callbacks, Platform.IsTOSAgreed));
        Assert.Equal((!starts, !starts, !starts), (Scene.IsLocked, Input.IsBlocked, dialog.Owner.IsActive));
        if (starts)
            return;

        app.Step(3);
        var moved = rows.Where((row, index) => row.Transform.Position2D != rest[index]).Select(row => row.Name);
        Assert.Equal(shaken.Split(' '), moved);
        app.Run(1);
        Assert.Equal(rest, rows.ConvertAll(row => row.Transform.Position2D));
    }

    [Fact]
    public void A_flow_begun_twice_answers_once_and_after_the_agreement_at_once()
    {
        using var app = Start();
        VTConsent.Begin(() => callbacks += 100);
        VTConsent.Begin(() => callbacks++);
        app.AgreeToTerms();
        Assert.Equal(1, callbacks);

        VTConsent.Begin(() => callbacks++);
        Assert.Equal((2, false, false), (callbacks, Scene.IsLocked, app.CanClick("Paper/Start")));
    }

    [Fact]
    public void Every_tick_of_the_ads_setting_counts_at_once_and_opening_it_is_no_tick()
    {
        using var app = Start("Country=DE", () => Prefs.SetString("TOS_Agreed", "yes"));
        Platform.IsTargetingAdsAgreed = true;

        VTConsent.ShowOptOutAdsSetting(() => callbacks++);
        app.Click("Paper/Targeting");
        Assert.False(App.Service<LocalAppsFlyer>().IsTracking);
        app.Click("Paper/Targeting");
        app.Click("Paper/Save");

        Assert.Equal(["1", "0", "1"], Events("Targeting_Ads_Agreed"));
        Assert.Equal(["False", "True", "False"], Received(LocalMediationConsent.Service, "Chartboost"));
        Assert.Equal((1, false), (callbacks, Scene.IsLocked));
    }

    [Fact]
    public void The_links_open_the_small_print_and_no_placeholder_is_left_in_any_dialog()
    {
        using var app = Start("Country=DE Consent:Site=https://site.test");
        VTConsent.Begin(null);
        foreach (var link in new[] { "TermsLink", "PrivacyLink", "PartnersLink" })
            app.Click(link);
        Assert.Equal(["https://site.test/terms", "https://site.test/privacy", "https://site.test/partners"], Received(Browser.Service, "open"));

        foreach (var path in Resources.RegisteredPaths.Where(path => path.StartsWith("Consent")))
        {
            var dialog = Resources.Template(path)!.Spawn(VTConsent.Instance.Owner);
            dialog.Require<ConsentDialog>().Initialize(Resources.Load<VTConsentSetting>(VTConsentSetting.ResourcePath)!);
            Assert.DoesNotContain(dialog.GetAllInChildren<Label>(), label => label.Text.Contains('{'));
        }
    }
}

/*
 * Plays through the consent dialogs by clicking their elements in apps started for different
 * countries, then checks callbacks, stored agreements, events and the picture on screen. VTConsent
 * opens a dialog, the test clicks ticks, links and buttons by path, and the outcome is read from
 * Platform, Scene and the local services. The answers of a flow are counted in one shared field,
 * so a test can tell no answer, one answer and a doubled one apart.
 */
using Tarvine.Game.Zorvik;
using static Tarvine.Tests.AdsApp;

namespace Tarvine.Tests;

public sealed class ConsentTests
{
    /// <summary>
    /// The test runner makes a new instance for each case, so the count starts at zero.
    /// </summary>
    int callbacks;

    /// <summary>
    /// Ticks are clicked in the order given, so "Terms Terms" sets the tick and takes it away
    /// again, and Terms must shake. An optional tick never shakes: for DE, Terms alone starts the
    /// game with Targeting unticked, but the button is then not lit.
    /// </summary>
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
    public void The_start_button_reads_not_yet_and_shakes_each_missing_tick_until_the_required_ones_are_there_and_lights_up_with_all(
        string country, string ticks, bool starts, string shaken, bool lit = false)
    {
        using var app = Start("Country=" + country);
        VTConsent.Begin(() => callbacks++);
        var dialog = SceneSearch.First<TermsDialog>()!;
        var rows = dialog.Owner.GetAllInChildren<Toggle>().Select(toggle => toggle.Owner).ToList();
        // The resting places are noted before any click, as the later checks for movement and
        // return compare against them.
        var rest = rows.ConvertAll(row => row.Transform.Position2D);

        foreach (var tick in ticks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            app.Click("Paper/" + tick);
        // Three looks are possible: the unready sprite, sprite 0 when the required ticks are
        // there, and sprite 1 when all are.
        Assert.Same(starts ? dialog.buttonSprites[lit ? 1 : 0] : dialog.unreadySprite, dialog.startButtonImage.Sprite);
        // Back is pressed before Start, so the checks below also show that it neither answers the
        // flow nor closes the dialog.
        app.Tap(Key.Back);
        app.Click("Paper/Start");

        Assert.Equal((starts ? 1 : 0, starts), (callbacks, Platform.IsTOSAgreed));
        Assert.Equal((!starts, !starts, !starts), (Scene.IsLocked, Input.IsBlocked, dialog.Owner.IsActive));
        // After a start the dialog is no longer active, so there are no rows left to watch.
        if (starts)
            return;

        // A short step catches the rows in mid-shake; after the longer run below they must be back
        // exactly where they were.
        app.Step(3);
        var moved = rows.Where((row, index) => row.Transform.Position2D != rest[index]).Select(row => row.Name);
        // Names are compared in the order of the rows in the dialog, which is why KR expects
        // "Terms Protection".
        Assert.Equal(shaken.Split(' '), moved);
        app.Run(1);
        Assert.Equal(rest, rows.ConvertAll(row => row.Transform.Position2D));
    }

    /// <summary>
    /// Measures the rendered picture rather than the configured colours: pixels in the caption's
    /// box that contrast enough with the face are counted, and they must fill more than a tenth of
    /// the box.
    /// </summary>
    [Theory]
    [InlineData("US")]
    [InlineData("DE")]
    [InlineData("KR")]
    public void The_caption_of_a_start_button_that_cannot_start_yet_stands_out_clearly_from_its_face(string country)
    {
        using var app = Start("Country=" + country);
        VTConsent.Begin(null);
        app.Run(1);
        var button = SceneSearch.Named("Paper/Start")!.Find("Face")!;
        var (caption, body) = (Element.ConstructScreenRect(button.Find("Label")!.Transform),
            Element.ConstructScreenRect(button.Find("Body")!.Transform));

        // The boxes count rows from the top, the picture from the bottom.
        using var picture = Stage.Capture();
        // The face colour is sampled 30 pixels in from the left edge at mid-height, so that spot
        // has to stay clear of lettering.
        var face = picture[(int)body.X + 30, picture.Height - 1 - (int)body.Center.Y];
        var letters = 0;
        // Blended pixels at the edges of letters may fall short of 4.5 and are then not counted,
        // hence the modest share asked for.
        for (var y = (int)caption.Y; y < caption.Max.Y; y++)
            for (var x = (int)caption.X; x < caption.Max.X; x++)
                letters += Contrast(picture[x, picture.Height - 1 - y], face) >= 4.5 ? 1 : 0;

        // Text that reads easily has a contrast of at least 4.5 to 1; here the cores of the letters have it.
        Assert.True(letters > 0.1f * caption.Width * caption.Height, $"{letters} clear pixels in {caption}, on {face}");

        // The order of the two colours does not matter. The result runs from 1 for equal colours
        // to 21 for white on black: 1.05 / 0.05.
        static double Contrast(Color a, Color b)
        {
            var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
            return (lighter + 0.05) / (darker + 0.05);
        }

        // The weights add up to 1, so white has luminance 1 and black 0.
        static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

        // Undoes the sRGB curve for a channel from 0 to 1, since luminance has to be summed from
        // linear light.
        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void A_flow_begun_twice_answers_once_and_after_the_agreement_at_once()
    {
        using var app = Start();
        // The odd amount gives away a call of the first callback: the total of 1 below proves that
        // just the second one ran.
        VTConsent.Begin(() => callbacks += 100);
        VTConsent.Begin(() => callbacks++);
        app.AgreeToTerms();
        Assert.Equal(1, callbacks);

        // With the agreement given, the callback runs inside Begin, and no dialog or lock appears.
        VTConsent.Begin(() => callbacks++);
        Assert.Equal((2, false, false), (callbacks, Scene.IsLocked, app.CanClick("Paper/Start")));
    }

    [Fact]
    public void Every_tick_of_the_ads_setting_counts_at_once_and_opening_it_is_no_tick()
    {
        using var app = Start("Country=DE", () => Prefs.SetString("TOS_Agreed", "yes"));
        // This assignment causes the first of the three values expected below; the two clicks
        // cause the others.
        Platform.IsTargetingAdsAgreed = true;

        VTConsent.ShowOptOutAdsSetting(() => callbacks++);
        app.Click("Paper/Targeting");
        // Tracking has to stop with the click itself, before Save is pressed.
        Assert.False(App.Service<LocalAppsFlyer>().IsTracking);
        app.Click("Paper/Targeting");
        app.Click("Paper/Save");

        Assert.Equal(["1", "0", "1"], Events("Targeting_Ads_Agreed"));
        // The mediation side gets the inverse of the agreement: agreed "1" arrives as "False".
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

        // Going through the registered paths covers a newly added consent dialog without a change
        // here.
        foreach (var path in Resources.RegisteredPaths.Where(path => path.StartsWith("Consent")))
        {
            var dialog = Resources.Template(path)!.Spawn(VTConsent.Instance.Owner);
            dialog.Require<ConsentDialog>().Initialize(Resources.Load<VTConsentSetting>(VTConsentSetting.ResourcePath)!);
            // A brace still in a label after Initialize means that a placeholder was not filled
            // in.
            Assert.DoesNotContain(dialog.GetAllInChildren<Label>(), label => label.Text.Contains('{'));
        }
    }
}

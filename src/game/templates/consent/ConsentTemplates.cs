/*
 * Registers the consent settings, the canvas and a template for each dialog, and builds those
 * dialogs from the shared parts. Each builder creates its dialog component first, because the
 * parts write their toggles and labels into its fields and take its methods as click handlers. It
 * then connects the toggles and lays everything out on a sheet. The European and Korean dialogs
 * are registered once for each orientation name, the other two under their plain names.
 */
using static Tarvine.Game.ConsentParts;

namespace Tarvine.Game;

/// <summary>The consent canvas, its four dialogs and their settings.</summary>
public static class ConsentTemplates
{
    const float Depth = 920;
    const string Welcome = "Welcome to Tarvine!";
    const string AgreeToTerms = "I agree to the Terms of Service (required)";
    const string AllowTargeting = "Show me ads that suit my interests (optional)";

    /// <summary>
    /// The placeholder is left as it stands here; the label that holds the text is handed to the
    /// dialog.
    /// </summary>
    const string TermsDetail =
        "{0} keeps your progress and collects usage statistics and crash reports to improve the game, as the Privacy Policy explains.";

    const string TargetingDetail =
        "{0} and its advertising partners may use this device's advertising ID to choose them. You can change this in the settings.";

    /// <summary>
    /// This is a plain raw string, so the numbered braces reach the label unchanged. Keep their
    /// numbers when editing the text, since each stands for a different value.
    /// </summary>
    const string KoreanTerms = """
        Terms of Service
        {0} lets you play Tarvine free of charge, for your own enjoyment. Coins and items have no cash value. The game shows advertising.

        Collection and use of personal information
        What we collect: this device's advertising ID, model and country, your progress, and crash reports.
        Why: to run the game, to mend its faults, and to show and measure advertising.
        For how long: until you withdraw your consent. You may refuse, but the game cannot be played without it.
        The full policy is at {1}

        Questions go to our privacy officer at {2}.
        To see or delete your information, or to withdraw your consent, write to {3}.
        """;

    public static void Register()
    {
        // The page paths are appended with a leading slash, so the configured site should be
        // written without one at its end.
        var site = Settings.Get("Consent:Site", "https://vantorel.example");
        Resources.Register(VTConsentSetting.ResourcePath, new VTConsentSetting(
            Device.Company, site + "/terms", site + "/privacy", site + "/partners",
                Settings.Get("Consent:Email", "privacy@vantorel.example")));

        // These keys come from class names, so renaming a class also changes the name its template
        // is found by.
        Resources.RegisterTemplate(nameof(VTConsent), () => Ui.Canvas(nameof(VTConsent), Depth).With(new VTConsent()));
        Resources.RegisterTemplate(nameof(ConsentWorld), World);
        Resources.RegisterTemplate(nameof(ConsentTargetingAds), TargetingAds);
        RegisterForEachOrientation(nameof(ConsentEU), Europe);
        RegisterForEachOrientation(nameof(ConsentKR), Korea);
    }

    /// <summary>
    /// For ConsentEU this gives ConsentEU_Landscape, ConsentEU_Portrait and
    /// ConsentEU_PortraitUpsideDown. Both upright names share one builder, and landscape has a
    /// single name whichever way the device is turned.
    /// </summary>
    static void RegisterForEachOrientation(string name, Func<SceneObject> build)
    {
        Resources.RegisterTemplate(name + "_Landscape", build);
        Resources.RegisterTemplate($"{name}_{ScreenOrientation.Portrait}", Upright);
        Resources.RegisterTemplate($"{name}_{ScreenOrientation.PortraitUpsideDown}", Upright);

        // Fits the landscape layout to an upright screen: the paper shrinks by 620/920, about
        // 0.67, with all that lies on it, while the dimming cover doubles to fill the taller view.
        // Both are found by the names that the sheet gives them, so a rename there makes this
        // throw.
        SceneObject Upright()
        {
            var dialog = build();
            dialog.Find("Dim")!.Scaled(2);
            dialog.Find("Paper")!.Scaled(620 / PaperWidth);
            return dialog;
        }
    }

    /// <summary>
    /// With no plain face given, the start button's first sprite is the grey one, so it looks
    /// unready until the required tick turns it green.
    /// </summary>
    static SceneObject World()
    {
        var dialog = new ConsentWorld();
        var terms = Agreement("Terms", AgreeToTerms, Detail(TermsDetail, out dialog.termsOfServiceLabel), out dialog.termsOfServiceToggle);
        dialog.termsOfServiceToggle.OnChanged = _ => dialog.OnValueChangeTermsOfServiceToggle();

        // There is no back action, because this dialog is left through its start button.
        return Sheet(
            dialog, Welcome, 520, onBack: null,
            Greeting("The Tarvine has lost its seed, and only your pen can bring it home.\nJust one tick before you begin.").At(0, 128),
            terms.At(0, -2),
            SmallPrintLinks(dialog).At(0, -88),
            StartButton(dialog).At(0, -172));
    }

    /// <summary>
    /// Only the terms are required, so the button has three looks: grey at first, blue as its plain
    /// face, and green when lit.
    /// </summary>
    static SceneObject Europe()
    {
        var dialog = new ConsentEU();
        var terms = Agreement(
            "Terms", AgreeToTerms, Detail(TermsDetail, out dialog.termsOfServiceCompanyLabel), out dialog.termsOfServiceToggle);
        var targeting = Agreement(
            "Targeting", AllowTargeting, Detail(TargetingDetail, out dialog.personalCompanyLabel), out dialog.targetingAdsToggle);
        dialog.termsOfServiceToggle.OnChanged = _ => dialog.OnValueChangeTermsOfServiceToggle();
        dialog.targetingAdsToggle.OnChanged = _ => dialog.OnValueChangeTargetingAdsToggle();

        return Sheet(
            dialog, Welcome, 560, onBack: null,
            Greeting("Your data is yours to decide on.\nThe first tick is all that you need to play.").At(0, 160),
            terms.At(0, 46),
            targeting.At(0, -58),
            SmallPrintLinks(dialog).At(0, -132),
            // The terms alone let the player start, before the button lights up: its plain face must not look out of order.
            StartButton(dialog, plain: Tone.Blue).At(0, -200));
    }

    /// <summary>
    /// The terms are shown in full, so the agreements carry no detail and their rows are 54 high
    /// instead of 96. Placed 60 apart, they leave a gap of 6; adding a detail to either would make
    /// them overlap.
    /// </summary>
    static SceneObject Korea()
    {
        var dialog = new ConsentKR();
        var text = Prose("Text", KoreanTerms, TextWidth, 250, size: 16);
        var terms = Agreement("Terms", AgreeToTerms, null, out dialog.termsOfServiceToggle);
        var protection = Agreement(
            "Protection", "I agree to the use of my personal information (required)", null, out dialog.protectionPolicyToggle);
        dialog.termsOfServicesLabel = text.Require<Label>();
        dialog.termsOfServiceToggle.OnChanged = _ => dialog.OnClickTermsOfServiceToggle();
        dialog.protectionPolicyToggle.OnChanged = _ => dialog.OnClickProtectionPolicyToggle();

        return Sheet(
            dialog, Welcome, 570, onBack: null,
            text.At(0, 92),
            terms.At(0, -68),
            protection.At(0, -128),
            StartButton(dialog).At(0, -206));
    }

    /// <summary>
    /// Going back runs the same handler as the save button, so both ways out treat the choice
    /// alike. The label field is named for the terms but receives the targeting text here.
    /// </summary>
    static SceneObject TargetingAds()
    {
        var dialog = new ConsentTargetingAds();
        var choice = Agreement(
            "Targeting", AllowTargeting, Detail(TargetingDetail, out dialog.termsOfServiceLabel), out dialog.targetingAdsToggle);
        dialog.targetingAdsToggle.OnChanged = _ => dialog.OnClickTargetingAdsToggle(dialog.targetingAdsToggle);

        return Sheet(
            dialog, "Your ads", 520, onBack: dialog.OnClickSaveButton,
            Greeting("Ads keep Tarvine free.\nYou will see just as many, whichever way you choose.").At(0, 128),
            choice.At(0, -2),
            Link("PartnersLink", "Advertising partners", dialog.OnClickAdvertisingNetworksAndTheirPartnersLink).At(-170, -88),
            Link("PrivacyLink", "Read the Privacy Policy here", dialog.OnClickHereLink).At(140, -88),
            WideButton("Save", "Save", Tone.Green, dialog.OnClickSaveButton).At(0, -172));
    }

    /// <summary>
    /// The portrait ends at x -300 and the text box begins at -285, so widening either one means
    /// moving the other.
    /// </summary>
    static SceneObject Greeting(string text) => new SceneObject("Greeting").With(
        Ui.Image("Tarvine", "Tarvine/portrait", 112, 140).At(-356, 10),
        Prose("Text", text, 690, 90, size: 21).At(60, -4));
}

namespace Tarvine.Game;

/// <summary>The terms and the protection of personal information, both required, for players in Korea.</summary>
public sealed class ConsentKR : TermsDialog
{
    public Toggle protectionPolicyToggle = null!;
    public Label termsOfServicesLabel = null!;

    public override void Initialize(VTConsentSetting setting)
    {
        base.Initialize(setting);
        protectionPolicyToggle.IsOn = false;
        FillIn(termsOfServicesLabel, setting.privacyPolicyURL, setting.emailAddressForCRM, setting.emailAddressForCRM);
    }

    public void OnClickTermsOfServiceToggle() => RefreshStart();

    public void OnClickProtectionPolicyToggle() => RefreshStart();

    protected override IEnumerable<Toggle> RequiredTicks => [termsOfServiceToggle, protectionPolicyToggle];

    protected override void StoreAnswers()
    {
        // The platform turns this key into its own at the next look, without an event and without telling the ad networks.
        Prefs.SetInt(nameof(Platform.CONSENT_DEPRECATED.VT_TermsAgree), 1);
        Prefs.Save();
    }
}

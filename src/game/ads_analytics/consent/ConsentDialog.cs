namespace Tarvine.Game;

/// <summary>One of the dialogs of <see cref="VTConsent"/>. The texts of its template are formats that it fills in once.</summary>
public abstract class ConsentDialog : Component
{
    protected VTConsentSetting Setting { get; private set; } = new();

    public virtual void Initialize(VTConsentSetting setting) => Setting = setting;

    public virtual void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void OnClickTermsOfSercvicesLink() => NativeInterface.OpenURL(Setting.termsOfServiceURL);

    public void OnClickPrivacyPolicyLink() => NativeInterface.OpenURL(Setting.privacyPolicyURL);

    public void OnClickAdvertisingNetworksAndTheirPartnersLink() => NativeInterface.OpenURL(Setting.advertisingPartnersURL);

    /// <summary>Puts the company's name in for {0}, and any further values for the placeholders after it.</summary>
    protected void FillIn(Label label, params object[] furtherValues) =>
        label.Text = string.Format(label.Text, [Setting.companyDisplayName, .. furtherValues]);
}

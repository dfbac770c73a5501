namespace Tarvine.Game;

/// <summary>
/// Lets players change their mind about personalised ads. Every tick takes effect at once; saving only closes the dialog.
/// </summary>
public sealed class ConsentTargetingAds : ConsentDialog
{
    public Toggle targetingAdsToggle = null!;
    public Label termsOfServiceLabel = null!;

    public event Action? OnDidClickSave;

    public override void Initialize(VTConsentSetting setting)
    {
        base.Initialize(setting);
        FillIn(termsOfServiceLabel);
    }

    public override void Show()
    {
        targetingAdsToggle.IsOn = Platform.IsTargetingAdsAgreed;
        base.Show();
    }

    public void OnClickHereLink() => OnClickPrivacyPolicyLink();

    public void OnClickTargetingAdsToggle(Toggle toggle)
    {
        // Showing the stored answer also moves the toggle, and is no new decision.
        if (toggle.IsOn != Platform.IsTargetingAdsAgreed)
            Platform.IsTargetingAdsAgreed = toggle.IsOn;
    }

    public void OnClickSaveButton() => OnDidClickSave?.Invoke();
}

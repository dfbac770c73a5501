namespace Tarvine.Game;

/// <summary>The terms, which are required, and personalised ads, which are not: the start button works before it lights up.</summary>
public sealed class ConsentEU : TermsDialog
{
    public Toggle targetingAdsToggle = null!;
    public Label termsOfServiceCompanyLabel = null!;
    public Label personalCompanyLabel = null!;

    public override void Initialize(VTConsentSetting setting)
    {
        base.Initialize(setting);
        targetingAdsToggle.IsOn = false;
        RefreshStart();
        FillIn(termsOfServiceCompanyLabel);
        FillIn(personalCompanyLabel);
    }

    public void OnValueChangeTermsOfServiceToggle() => RefreshStart();

    public void OnValueChangeTargetingAdsToggle() => RefreshStart();

    protected override void StoreAnswers()
    {
        // The ad networks go by whichever answer is stored last.
        Platform.IsTOSAgreed = true;
        Platform.IsTargetingAdsAgreed = targetingAdsToggle.IsOn;
    }

    protected override IEnumerable<Toggle> LightingTicks => [termsOfServiceToggle, targetingAdsToggle];
}

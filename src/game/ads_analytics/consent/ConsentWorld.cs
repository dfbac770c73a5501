namespace Tarvine.Game;

/// <summary>The terms alone, for players outside the EU and Korea.</summary>
public sealed class ConsentWorld : TermsDialog
{
    public Label termsOfServiceLabel = null!;

    public override void Initialize(VTConsentSetting setting)
    {
        base.Initialize(setting);
        RefreshStart();
        FillIn(termsOfServiceLabel);
    }

    public void OnValueChangeTermsOfServiceToggle() => RefreshStart();

    protected override void StoreAnswers() => Platform.IsTOSAgreed = true;
}

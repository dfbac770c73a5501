namespace Tarvine.Game;

/// <summary>A dialog that stands between a new player and the game until the terms are agreed.</summary>
public abstract class TermsDialog : ConsentDialog
{
    public Toggle termsOfServiceToggle = null!;
    public Image startButtonImage = null!;

    /// <summary>The start button's two faces: plain, and highlighted.</summary>
    public Sprite?[] buttonSprites = [];

    /// <summary>Raised once the player's answers are stored.</summary>
    public event Action? OnDidClickStartPlaying;

    public override void Initialize(VTConsentSetting setting)
    {
        base.Initialize(setting);
        termsOfServiceToggle.IsOn = false;
    }

    public void OnClickStartPlayingButton()
    {
        if (termsOfServiceToggle.IsOn && TryStoreAnswers())
            OnDidClickStartPlaying?.Invoke();
    }

    /// <summary>Called with the terms ticked. Answers false, and stores nothing, while another required tick is missing.</summary>
    protected abstract bool TryStoreAnswers();

    protected void HighlightStart(bool highlighted) => startButtonImage.Sprite = buttonSprites[highlighted ? 1 : 0];
}

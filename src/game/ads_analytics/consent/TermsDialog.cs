namespace Tarvine.Game;

/// <summary>A dialog that stands between a new player and the game until the terms are agreed.</summary>
public abstract class TermsDialog : ConsentDialog
{
    /// <summary>The state in which a row with a required tick draws the eye, when the start button is pressed without it.</summary>
    public const string Nudge = "Nudge";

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

    /// <summary>Does nothing but point at the boxes that still want a tick, until every required one has it.</summary>
    public void OnClickStartPlayingButton()
    {
        var missing = RequiredTicks.Where(tick => !tick.IsOn).ToList();
        foreach (var tick in missing)
            tick.Owner.Require<Animator>().Play(Nudge);
        if (missing.Count > 0)
            return;

        StoreAnswers();
        OnDidClickStartPlaying?.Invoke();
    }

    /// <summary>The ticks without which the start button does nothing. Each sits on a row that can play <see cref="Nudge"/>.</summary>
    protected virtual IEnumerable<Toggle> RequiredTicks => [termsOfServiceToggle];

    /// <summary>Called once every required tick is there.</summary>
    protected abstract void StoreAnswers();

    protected void HighlightStart(bool highlighted) => startButtonImage.Sprite = buttonSprites[highlighted ? 1 : 0];
}

namespace Tarvine.Game;

/// <summary>A dialog that stands between a new player and the game until the terms are agreed.</summary>
public abstract class TermsDialog : ConsentDialog
{
    /// <summary>The state in which a row with a required tick draws the eye, when the start button is pressed without it.</summary>
    public const string Nudge = "Nudge";

    public Toggle termsOfServiceToggle = null!;
    public Image startButtonImage = null!;

    /// <summary>The start button's two faces once it can start: plain, and highlighted.</summary>
    public Sprite?[] buttonSprites = [];

    /// <summary>The start button's face while a required tick is missing, which does not invite a press.</summary>
    public Sprite? unreadySprite;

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

    /// <summary>The ticks that the start button's highlighted face waits for, the required ones among them.</summary>
    protected virtual IEnumerable<Toggle> LightingTicks => RequiredTicks;

    /// <summary>Called once every required tick is there.</summary>
    protected abstract void StoreAnswers();

    /// <summary>Not ready while a required tick is missing; then plain, and highlighted once every tick that lights it is there.</summary>
    protected void RefreshStart() => startButtonImage.Sprite = !RequiredTicks.All(tick => tick.IsOn)
        ? unreadySprite
        : buttonSprites[LightingTicks.All(tick => tick.IsOn) ? 1 : 0];
}

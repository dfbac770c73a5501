namespace Tarvine.Game;

/// <summary>The main screen's challenge button, there on a day that has a challenge. A new one is unveiled with a title card.</summary>
public sealed class ChallengeOffer : Component
{
    public LevelSelectionUIManager screen = null!;
    public ChallengePopupManager panel = null!;
    /// <summary>Marks a challenge that has not been looked at.</summary>
    public SceneObject badge = null!;

    public void Open()
    {
        if (ChallengeSchedule.Due == null)
        {
            ShowTodays();
            return;
        }

        SoundController.Play(cues => cues.tada);
        screen.clickShield.SetActive(true);
        screen.introCamera.SetActive(true);
        screen.fadeScreen.Require<Renderer>().Alpha = 0;
        screen.fadeScreen.SetActive(true);
        screen.Fadeout();
    }

    protected override void OnCreated()
    {
        screen.TitleCardClosed += ShowTodays;
        Refresh();
    }

    void ShowTodays()
    {
        Refresh();
        if (ChallengeSchedule.Todays is not { } level) return;
        GameManager.levelLoaded = level;
        panel.Owner.SetActive(true);
        panel.ShowPanel();
    }

    void Refresh()
    {
        badge.SetActive(ChallengeSchedule.Due != null);
        Owner.SetActive(badge.ActiveSelf || ChallengeSchedule.Todays != null);
    }
}

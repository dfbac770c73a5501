namespace Tarvine.Game;

// The title card that leads to the day's challenge.
public sealed partial class LevelSelectionUIManager
{
    const float ChallengeDelay = 0.2f;

    public SceneObject fadeScreen = null!, introCamera = null!, clickShield = null!;

    /// <summary>Raised when the title card has gone, and a new challenge, if one was due, is the level to load.</summary>
    public event Action? TitleCardClosed;

    /// <summary>Closes the title card. A player who has solved nothing yet is taken to the first level.</summary>
    public void Fadeout() => StartRoutine(CoFadeout());

    IEnumerable<Wait> CoFadeout()
    {
        foreach (var wait in FadeController.Covering(fadeScreen.Require<Renderer>())) yield return wait;
        if (MaxSolvedOnRecord == 0) GoStraightTo(1, PlayScene.SecondName);
        fadeScreen.SetActive(false);
        introCamera.SetActive(false);
        StartRoutine(CRHideSplashScreen(ChallengeDelay));
    }

    IEnumerable<Wait> CRHideSplashScreen(float delay)
    {
        yield return Wait.Seconds(delay);
        clickShield.SetActive(false);
        if (ChallengeSchedule.Due is { } level)
        {
            ChallengeSchedule.MarkShown(level);
            GameManager.levelLoaded = level;
        }

        TitleCardClosed?.Invoke();
    }
}

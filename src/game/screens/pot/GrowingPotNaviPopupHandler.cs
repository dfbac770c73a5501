namespace Tarvine.Game;

/// <summary>Tells a new player that a free pot is waiting, and takes them home to it.</summary>
public sealed class GrowingPotNaviPopupHandler : QuestionPopup
{
    const float LeaveDelay = 0.5f;

    public void PushOK()
    {
        if (!TakeAnswer()) return;
        Director.Instance.isFreePotGivingTime = true;
        SoundController.Play(cues => cues.button);
        StartRoutine(LoadScene(MainScene.Name));
    }

    static IEnumerable<Wait> LoadScene(string name)
    {
        yield return Wait.Seconds(LeaveDelay);
        SceneLoader.LoadAsync(name);
    }
}

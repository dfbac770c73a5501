namespace Tarvine.Game;

/// <summary>Tells a new player that a free pot is waiting, and takes them home to it.</summary>
public sealed class GrowingPotNaviPopupHandler : Component
{
    bool isAnswered;

    public void PushOK()
    {
        if (isAnswered) return;
        isAnswered = true;
        Director.Instance.isFreePotGivingTime = true;
        SoundController.Play(cues => cues.button);
        StartRoutine(LoadScene(nameof(Director.SCENE_LIST.FirstScene)));
    }

    static IEnumerable<Wait> LoadScene(string name)
    {
        yield return Wait.Seconds(0.5f);
        SceneLoader.LoadAsync(name);
    }
}

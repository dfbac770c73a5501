namespace Tarvine.Game;

/// <summary>The pause between the main screen and play: the music fades, a word is typed, and the next scene is loaded.</summary>
public sealed class LoadingSceneManager : Component
{
    const float SecondsPerLetter = 0.12f, LastPause = 0.8f;

    public Label loadingText = null!;

    readonly char[] loading = [.. "Loading..."];

    /// <summary>Leaves the active scene for another, by way of the loading screen.</summary>
    public static void GoTo(Director.SCENE_LIST scene)
    {
        Director.nextSceneName = scene.ToString();
        SceneLoader.LoadAsync(LoadingScene.Name);
    }

    protected override void OnCreated()
    {
        loadingText.Text = "";
        Utilities.SetCameraAsect();
    }

    protected override void OnStart()
    {
        SoundController.Instance.FadeOutVolume();
        StartRoutine(Typing());
    }

    IEnumerable<Wait> Typing()
    {
        // Counted from the start, so that waits rounded up to whole frames do not add up.
        var start = Time.Elapsed;
        for (var typed = 1; typed <= loading.Length; typed++)
        {
            loadingText.Text = new string(loading, 0, typed);
            yield return Wait.Seconds((float)(start + typed * SecondsPerLetter - Time.Elapsed));
        }

        yield return Wait.Seconds(LastPause);
        SceneLoader.LoadAsync(Director.nextSceneName);
    }
}

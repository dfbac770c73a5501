namespace Tarvine.Game.Zemmik;

// The music and its fades. A fade works the volume of everything that is heard, and a new one takes over from one under way.
public sealed partial class SoundController
{
    const float FadeInTime = 1, FadeOutTime = 0.8f;

    /// <summary>The background whose track was last chosen, even if the sea's played in its place.</summary>
    public int currentPlayingBGMIndex;

    Routine? fade;
    float restingVolume;

    public enum PlayingState { PlayingMainSceneBgm, PlayingGameSceneBgm, PlayingSeaGameBgm, Paused, Stopped }

    public PlayingState MusicState { get; private set; } = PlayingState.Stopped;

    public void PlayMainSceneMusic(bool loop = true)
    {
        if (IsMusicOff()) return;
        FadeInVolume();
        StartTrack(background, loop, PlayingState.PlayingMainSceneBgm);
    }

    /// <summary>Plays the sea's track, or that of the background on trial or in use.</summary>
    public void PlayGameSceneMusic(bool isSea = false)
    {
        if (IsMusicOff()) return;
        FadeInVolume();
        currentPlayingBGMIndex = SkyDecorationManager.ChosenBackground;
        if (isSea) StartTrack(seaBGM, true, PlayingState.PlayingSeaGameBgm);
        else if (gameBGM.ElementAtOrDefault(currentPlayingBGMIndex) is { } track) StartTrack(track, true, PlayingState.PlayingGameSceneBgm);
    }

    /// <summary>Only the main screen's music can be paused.</summary>
    public void PauseMusic()
    {
        if (MusicState != PlayingState.PlayingMainSceneBgm) return;
        musicSource.Pause();
        MusicState = PlayingState.Paused;
    }

    public void ResumeMusic()
    {
        if (IsMusicOff() || MusicState != PlayingState.Paused) return;
        musicSource.Resume();
        MusicState = PlayingState.PlayingMainSceneBgm;
    }

    public void StopMusic()
    {
        musicSource.Stop();
        MusicState = PlayingState.Stopped;
    }

    /// <summary>Brings the volume up from silence.</summary>
    public void FadeInVolume() => StartFade(FadeIn);

    /// <summary>Takes the volume down to silence, stops the music, and puts the volume back.</summary>
    public void FadeOutVolume() => StartFade(FadeOut);

    void StartTrack(Sound track, bool loop, PlayingState state)
    {
        (musicSource.Clip, musicSource.Loop) = (track.clip, loop);
        musicSource.Play();
        MusicState = state;
    }

    void StartFade(Func<IEnumerable<Wait>> steps)
    {
        if (IsMusicOff()) return;

        // In the middle of a fade the volume is not the one to come back to.
        if (fade is { IsRunning: true }) fade.Stop();
        else restingVolume = Mixer.Volume;
        fade = StartRoutine(steps());
    }

    IEnumerable<Wait> FadeIn() => Sliding(0, restingVolume, FadeInTime);

    IEnumerable<Wait> FadeOut()
    {
        foreach (var wait in Sliding(Mixer.Volume, 0, FadeOutTime)) yield return wait;
        StopMusic();
        Mixer.Volume = restingVolume;
    }

    static IEnumerable<Wait> Sliding(float from, float to, float duration)
    {
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            Mixer.Volume = float.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }
        Mixer.Volume = to;
    }
}

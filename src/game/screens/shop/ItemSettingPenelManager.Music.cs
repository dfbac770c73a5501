namespace Tarvine.Game;

// While a background is on show, its own music plays in place of the main screen's.
public sealed partial class ItemSettingPenelManager
{
    /// <summary>A track for each background.</summary>
    public AudioClip?[] BGMplayList = [];

    public AudioSource audioPlayer = null!;

    static SoundController Sounds => SoundController.Instance;

    void PlayBGM(int bgNum)
    {
        if (Sounds.IsMusicOff()) return;
        if (Sounds.MusicState != SoundController.PlayingState.Stopped) Sounds.StopMusic();
        FadeInVolume();
        audioPlayer.Clip = BGMplayList[bgNum];
        audioPlayer.Play();
    }

    // The sound service's fade, because it knows the volume to come back to when one fade interrupts another.
    static void FadeInVolume() => Sounds.FadeInVolume();

    void EndPreview()
    {
        audioPlayer.Stop();
        if (Sounds.MusicState == SoundController.PlayingState.Stopped) Sounds.PlayMainSceneMusic(loop: true);
    }
}

namespace Tarvine.Game.Zemmik;

/// <summary>The game's one sound service, which outlives scenes: effects, wind and sparks, music, and the player's switches.</summary>
public sealed partial class SoundController : Component
{
    /// <summary>For how much of its length a play counts against <see cref="maxSimultaneousSounds"/>.</summary>
    const float HeldShare = 0.7f;

    const float WoodVolume = 0.7f;
    const float ShortestSparkGap = 0.2f, LongestSparkGap = 0.8f;

    static readonly PerRun<Shared> shared = new();

    /// <summary>Plays the music and every effect; muting it is the mute switch.</summary>
    public AudioSource musicSource = null!;

    public AudioSource windSource = null!;

    /// <summary>How many plays of one cue may overlap.</summary>
    public int maxSimultaneousSounds = 7;

    public bool isWindSoundPlaying;
    public bool isPlayingSparkSound;

    Routine? sparkLoop;

    /// <summary>The live service. The first call makes it, so no scene has to carry one.</summary>
    public static SoundController Instance => shared.Value.Live ?? Build().MakePersistent().Require<SoundController>();

    /// <summary>A service with its two sources, in no scene yet.</summary>
    public static SceneObject Build()
    {
        var service = new SoundController { musicSource = new AudioSource(), windSource = new AudioSource() };
        return new SceneObject(nameof(SoundController), service.musicSource, service.windSource, service);
    }

    /// <summary>Plays one of the live service's cues: <c>SoundController.Play(cues => cues.button)</c>.</summary>
    public static void Play(Func<SoundController, Sound> cue) => Instance.PlaySound(cue(Instance));

    /// <summary>Plays a cue once, unless effects are off.</summary>
    /// <param name="autoScaleVolume">The nth overlapping play gets 1/n of the volume, so that a pile of them grows little louder.</param>
    public void PlaySound(Sound cue, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (Prefs.GetInt(SFX_PREF_KEY, SFX_ON) == SFX_ON) StartRoutine(CRPlaySound(cue, autoScaleVolume, maxVolumeScale));
    }

    public void PlayFanSound()
    {
        if (IsSFXOff() || isWindSoundPlaying) return;
        isWindSoundPlaying = true;
        (windSource.Clip, windSource.Loop) = (wind.clip, true);
        windSource.Play();
    }

    public void StopFanSound()
    {
        isWindSoundPlaying = false;
        windSource.Stop();
    }

    /// <summary>Crackles at random until stopped. While effects are off the loop runs on, unheard.</summary>
    public void PlaySparkSound()
    {
        if (isPlayingSparkSound) return;
        isPlayingSparkSound = true;
        sparkLoop = StartRoutine(CoPlaySparkSound());
    }

    public void StopSparkSound()
    {
        isPlayingSparkSound = false;
        sparkLoop?.Stop();
    }

    /// <summary>Ends the loops of a level's pieces.</summary>
    public void StopEffectSound()
    {
        StopFanSound();
        StopSparkSound();
    }

    /// <summary>Plays one of the wooden knocks, and calls back at once.</summary>
    public void PlayWoodEffectSound(Action? callback = null)
    {
        if (woodSounds.Length > 0) PlaySound(Dice.Pick(woodSounds), true, WoodVolume);
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        if (Exists(shared.Value.Live))
        {
            Owner.Destroy();
            return;
        }

        shared.Value.Live = this;
        Owner.MakePersistent();
    }

    protected override void OnStart() => SetMute(IsMuted());

    IEnumerable<Wait> CRPlaySound(Sound cue, bool autoScaleVolume, float maxVolumeScale)
    {
        if (cue.clip is not { } clip || cue.simultaneousPlayCount >= maxSimultaneousSounds) yield break;

        cue.simultaneousPlayCount++;
        musicSource.PlayOneShot(clip, autoScaleVolume ? maxVolumeScale / cue.simultaneousPlayCount : maxVolumeScale);
        yield return Wait.Seconds(clip.Length * HeldShare);
        cue.simultaneousPlayCount--;
    }

    IEnumerable<Wait> CoPlaySparkSound()
    {
        while (isPlayingSparkSound)
        {
            PlaySound(Dice.Value < 0.5f ? spark1 : spark2);
            yield return Wait.Seconds(Dice.Range(ShortestSparkGap, LongestSparkGap));
        }
    }

    sealed class Shared
    {
        public SoundController? Live;
        public OnMuteStatusChanged? MuteChanged;
        public OnSFXStatusChanged? SFXChanged;
        public OnMusicStatusChanged? MusicChanged;
    }
}

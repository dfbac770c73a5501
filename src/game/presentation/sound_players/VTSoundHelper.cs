/*
 * Gates and scales sound by the player's settings before handing calls to the one VTSound
 * instance. The first read of stored.Value loads the settings and prepares the player, so members
 * reach VTSound through it or through Player. Setters update the cached field, save it, and then
 * act on sound that is already playing, except that switching effects off only blocks new plays.
 */
namespace Tarvine.Game;

/// <summary>Plays through <see cref="VTSound"/> with the player's stored switches and volumes, which its first use applies.</summary>
public static class VTSoundHelper
{
    /// <summary>
    /// Uses VTSound.Instance, not Player, because Player reads the very value being set up here.
    /// Initialize goes first, since it fills the clip table that SetVolumeSFX walks.
    /// </summary>
    static readonly PerRun<Stored> stored = new(onFirstUse: settings =>
    {
        VTSound.Instance.Initialize();
        VTSound.Instance.SetVolumeSFX(settings.volumeSFX);
        VTSound.Instance.SetVolumeBGM(settings.volumeBGM);
        Mixer.Volume = settings.volumeMaster;
    });

    public static bool EnableSFX
    {
        get => stored.Value.enableSFX;
        set
        {
            if (value != EnableSFX) SoundPrefs.Store(SoundPrefs.EnableSFX, stored.Value.enableSFX = value);
        }
    }

    public static bool EnableBGM
    {
        get => stored.Value.enableBGM;
        set
        {
            if (value == EnableBGM) return;
            SoundPrefs.Store(SoundPrefs.EnableBGM, stored.Value.enableBGM = value);
            // Fades out every channel. Switching music back on starts nothing, so a track needs a
            // new PlayBGM call.
            if (!value) StopBGMAll();
        }
    }

    public static float VolumeMaster
    {
        get => stored.Value.volumeMaster;
        set => ChangeVolume(ref stored.Value.volumeMaster, value, SoundPrefs.VolumeMaster, volume => Mixer.Volume = volume);
    }

    public static float VolumeSFX
    {
        get => stored.Value.volumeSFX;
        set => ChangeVolume(ref stored.Value.volumeSFX, value, SoundPrefs.VolumeSFX, Player.SetVolumeSFX);
    }

    public static float VolumeBGM
    {
        get => stored.Value.volumeBGM;
        set => ChangeVolume(ref stored.Value.volumeBGM, value, SoundPrefs.VolumeBGM, Player.SetVolumeBGM);
    }

    static VTSound Player
    {
        get
        {
            // Read only for its first-use setup; without it, an early Stop or PlayBGM would search
            // an empty clip table.
            _ = stored.Value;
            return VTSound.Instance;
        }
    }

    public static void Play(string clipName, bool loop = false, float pitch = 1)
    {
        if (EnableSFX) Player.Play(clipName, VolumeSFX, loop, pitch);
    }

    public static void Stop(string clipName) => Player.Stop(clipName);

    public static void StopAll() => Player.StopAll();

    public static bool IsPlaying(string clipName) => Player.IsPlaying(clipName);

    public static void SetMaxChannelForClip(string clipName, int maxChn) => Player.SetMaxChannelForClip(clipName, maxChn);

    public static void PlayBGM(string clipName, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM) Player.PlayBGM(clipName, VolumeBGM, channel, loop, useFade);
    }

    public static void StopBGM(int channel = 0, bool useFade = true, float fadeTime = 0.5f) => Player.StopBGM(channel, useFade, fadeTime);

    public static void StopBGMAll(bool useFade = true) => Player.StopBGMAll(useFade);

    /// <summary>
    /// Takes the cached field by reference, so one method can compare and overwrite it. Going from
    /// 0.5 to 0.8 caches, saves and applies 0.8; setting 0.8 again does none of these.
    /// </summary>
    static void ChangeVolume(ref float setting, float volume, string key, Action<float> apply)
    {
        if (setting == volume) return;
        SoundPrefs.Store(key, setting = volume);
        apply(volume);
    }

    sealed class Stored
    {
        /// <summary>
        /// A missing key reads as 1, so a new player starts with both switches on and full volumes.
        /// </summary>
        public bool enableSFX = SoundPrefs.Switch(SoundPrefs.EnableSFX), enableBGM = SoundPrefs.Switch(SoundPrefs.EnableBGM);
        public float volumeMaster = SoundPrefs.Volume(SoundPrefs.VolumeMaster);
        public float volumeSFX = SoundPrefs.Volume(SoundPrefs.VolumeSFX), volumeBGM = SoundPrefs.Volume(SoundPrefs.VolumeBGM);
    }
}

/*
 * Offers static calls for playing sounds by name and checks the player's switches before anything
 * starts. Requests to start go to the SoundManager only while the matching switch is on; stops and
 * queries go through regardless. The switches are held in memory, and their setters write each
 * change to SoundPrefs as well.
 */
using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>Plays through the scene's <see cref="SoundManager"/>, as far as the player's switches allow.</summary>
public static class Sound
{
    static readonly PerRun<Switches> switches = new();

    /// <summary>Effects that are playing go on when it is switched off.</summary>
    public static bool EnableSFX
    {
        get => switches.Value.enableSFX;
        set => SoundPrefs.Store(SoundPrefs.EnableSFX, switches.Value.enableSFX = value);
    }

    /// <summary>
    /// Switching off also fades out the music through StopBGM. Switching on only stores the choice:
    /// a PlayBGM refused in the meantime is not remembered, so the caller has to ask for the track
    /// again.
    /// </summary>
    public static bool EnableBGM
    {
        get => switches.Value.enableBGM;
        set
        {
            if (!value) StopBGM();
            SoundPrefs.Store(SoundPrefs.EnableBGM, switches.Value.enableBGM = value);
        }
    }

    public static void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        // The manager is looked up only when the switch is on, so with effects off a scene without
        // one does not trip the assertion.
        if (EnableSFX) Manager().Play(soundName, volume, pitch, loop);
    }

    public static void PlayBGM(string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM) Manager().PlayBGM(soundName, volume, channel, loop, useFade);
    }

    /// <summary>
    /// Ignores the switch, so that a looping effect started before effects were turned off can
    /// still be stopped.
    /// </summary>
    public static void Stop(string soundName) => Manager().Stop(soundName);

    public static void StopByName(string soundName) => Manager().Stop(soundName);

    public static void StopBGM() => Manager().StopBGM();

    public static bool IsPlaySound(string soundName) => Manager().IsPlaySound(soundName);

    /// <summary>Sets the volume of everything that the app plays.</summary>
    public static void SetVolume(float vol) => Mixer.Volume = vol;

    public static void SetBGMVolume(float volume) => Manager().SetBGMVolume(volume);

    /// <summary>
    /// The compiler fills in the calling member's name, so a call from PlayBGM is reported as
    /// "SoundManager : PlayBGM". Pass no argument.
    /// </summary>
    static SoundManager Manager([CallerMemberName] string operation = "")
    {
        var manager = SoundManager.Instance;
        Debugger.Assert(manager.IsAlive, $"SoundManager : {operation} - SoundManager Instance is null");
        return manager;
    }

    sealed class Switches
    {
        /// <summary>
        /// Read once, when this object is constructed. A later write to SoundPrefs that bypasses
        /// the setters is not noticed here.
        /// </summary>
        public bool enableSFX = SoundPrefs.Switch(SoundPrefs.EnableSFX), enableBGM = SoundPrefs.Switch(SoundPrefs.EnableBGM);
    }
}

/*
 * Stores the effects, music and mute switches as integers in Prefs and tells listeners when one is
 * toggled. Nothing is cached: the Is methods read Prefs on each call, so the playing code in the
 * other parts of the class obeys a toggle from its next check. The listeners are held in the
 * shared state rather than in the component.
 */
namespace Tarvine.Game.Zemmik;

// The player's three switches, kept in the preferences.
public sealed partial class SoundController
{
    public const string MUTE_PREF_KEY = "MutePreference";
    /// <summary>
    /// The polarity is the reverse of the other two switches: 1 silences here, while 1 means on for
    /// effects and music. The numbers are what Prefs holds, so changing them would alter the
    /// meaning of settings already stored.
    /// </summary>
    public const int MUTED = 1, UN_MUTED = 0;
    public const string SFX_PREF_KEY = "SFXPreference";
    public const int SFX_OFF = 0, SFX_ON = 1;
    public const string MUSIC_PREF_KEY = "MusicPreference";
    public const int MUSIC_OFF = 0, MUSIC_ON = 1;

    public delegate void OnMuteStatusChanged(bool isMuted);

    public delegate void OnSFXStatusChanged(bool isOn);

    public delegate void OnMusicStatusChanged(bool isOn);

    /// <summary>
    /// Adding a handler goes straight to the shared state and does not touch Instance, so
    /// subscribing does not build the service.
    /// </summary>
    public static event OnMuteStatusChanged MuteStatusChanged
    {
        add => shared.Value.MuteChanged += value;
        remove => shared.Value.MuteChanged -= value;
    }

    public static event OnSFXStatusChanged SFXStatusChanged
    {
        add => shared.Value.SFXChanged += value;
        remove => shared.Value.SFXChanged -= value;
    }

    public static event OnMusicStatusChanged MusicStatusChanged
    {
        add => shared.Value.MusicChanged += value;
        remove => shared.Value.MusicChanged -= value;
    }

    /// <summary>
    /// A missing key counts as on, so a new player hears effects. Music defaults the same way, and
    /// mute defaults to off.
    /// </summary>
    public bool IsSFXOff() => Prefs.GetInt(SFX_PREF_KEY, SFX_ON) == SFX_OFF;

    public bool IsMusicOff() => Prefs.GetInt(MUSIC_PREF_KEY, MUSIC_ON) == MUSIC_OFF;

    public bool IsMuted() => Prefs.GetInt(MUTE_PREF_KEY, UN_MUTED) == MUTED;

    /// <summary>Silences the music and the effects, but not the wind, without storing anything.</summary>
    public void SetMute(bool isMuted) => musicSource.Mute = isMuted;

    /// <summary>What is sounding already plays on.</summary>
    public void ToggleSFX()
    {
        // The old "off" is the new "on". With 1 stored, IsSFXOff is false, so 0 is stored and
        // listeners receive false.
        var turnOn = IsSFXOff();
        Prefs.SetInt(SFX_PREF_KEY, turnOn ? SFX_ON : SFX_OFF);
        shared.Value.SFXChanged?.Invoke(turnOn);
    }

    /// <summary>Away from the main screen, starting the music again is up to whoever listens to <see cref="MusicStatusChanged"/>.</summary>
    public void ToggleMusic()
    {
        var turnOn = IsMusicOff();
        // This has to come before the music is started, because PlayMainSceneMusic returns at once
        // while the stored switch is still off.
        Prefs.SetInt(MUSIC_PREF_KEY, turnOn ? MUSIC_ON : MUSIC_OFF);
        if (!turnOn) StopMusic();
        else if (SceneLoader.Active.Name == MainScene.Name && MusicState != PlayingState.PlayingMainSceneBgm) PlayMainSceneMusic();
        // Raised last, so a handler that looks at MusicState sees the result of the stop or start
        // above.
        shared.Value.MusicChanged?.Invoke(turnOn);
    }

    public void ToggleMute()
    {
        var mute = !IsMuted();
        Prefs.SetInt(MUTE_PREF_KEY, mute ? MUTED : UN_MUTED);
        // Handlers run before the source is muted or unmuted, so they should rely on the argument
        // or on IsMuted, which already gives the new value.
        shared.Value.MuteChanged?.Invoke(mute);
        SetMute(mute);
    }
}

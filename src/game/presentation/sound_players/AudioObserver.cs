/*
 * Applies a shared volume rate and shared effects and music switches to individual audio sources.
 * The static setters write the shared state first and then raise an event. Each observer
 * subscribes when created, and on any of the events recomputes its own source's mute and volume
 * from that state. The extension methods at the end attach an observer to a source or to a button.
 */
namespace Tarvine.Game;

/// <summary>Keeps the audio source beside it in step with one volume rate and two switches that all observers share.</summary>
public sealed class AudioObserver : Component
{
    static readonly PerRun<State> state = new();

    /// <summary>The source plays effects; otherwise music.</summary>
    public bool sfx = true;

    /// <summary>The source's own volume, as it was when this was created.</summary>
    float _volume = 1;

    public static event Action? onChangeVolumeRate { add => state.Value.RateChanged += value; remove => state.Value.RateChanged -= value; }

    public static event Action<bool>? onChangeSFX { add => state.Value.SfxSet += value; remove => state.Value.SfxSet -= value; }

    public static event Action<bool>? onChangeBGM { add => state.Value.BgmSet += value; remove => state.Value.BgmSet -= value; }

    /// <summary>
    /// An unchanged rate raises nothing, whereas SetSFX and SetBGM notify on each call, even with
    /// the same value.
    /// </summary>
    public static void SetVolume(float volumeRate = 1)
    {
        if (state.Value._volumeRate == volumeRate) return;
        state.Value._volumeRate = volumeRate;
        state.Value.RateChanged?.Invoke();
    }

    public static void SetSFX(bool on)
    {
        state.Value._sfx = on;
        state.Value.SfxSet?.Invoke(on);
    }

    public static void SetBGM(bool on)
    {
        state.Value._bgm = on;
        state.Value.BgmSet?.Invoke(on);
    }

    /// <summary>
    /// Works from the remembered _volume rather than the source's current one, so repeated calls do
    /// not compound. With _volume 0.5 and a rate of 0.4 the source gets 0.2, and with its switch
    /// off it gets 0 and is muted. A volume set directly on the source lasts only until the next
    /// call.
    /// </summary>
    public void OnMsgChangeVolumeRate()
    {
        if (Get<AudioSource>() is not { } source) return;
        source.Mute = !(sfx ? state.Value._sfx : state.Value._bgm);
        source.Volume = source.Mute ? 0 : _volume * state.Value._volumeRate;
    }

    /// <summary>
    /// A direct call changes the shared switch too but refreshes only this source. Use SetSFX to
    /// reach the other observers.
    /// </summary>
    public void OnMsgChangeSFX(bool on)
    {
        state.Value._sfx = on;
        OnMsgChangeVolumeRate();
    }

    public void OnMsgChangeBGM(bool on)
    {
        state.Value._bgm = on;
        OnMsgChangeVolumeRate();
    }

    protected override void OnCreated()
    {
        onChangeVolumeRate += OnMsgChangeVolumeRate;
        onChangeSFX += OnMsgChangeSFX;
        onChangeBGM += OnMsgChangeBGM;
        // This must be read before the refresh below, which overwrites the source's volume.
        // Without a source the field keeps its 1.
        _volume = Get<AudioSource>()?.Volume ?? _volume;
        OnMsgChangeVolumeRate();
    }

    /// <summary>
    /// The events are static and would otherwise go on holding and calling a destroyed observer.
    /// </summary>
    protected override void OnDestroyed()
    {
        onChangeVolumeRate -= OnMsgChangeVolumeRate;
        onChangeSFX -= OnMsgChangeSFX;
        onChangeBGM -= OnMsgChangeBGM;
    }

    /// <summary>
    /// Starts at full rate with both switches on. Nothing here reads stored preferences, so whoever
    /// keeps them has to pass them in through the setters.
    /// </summary>
    sealed class State
    {
        public Action? RateChanged;
        public Action<bool>? SfxSet, BgmSet;
        public float _volumeRate = 1;
        public bool _sfx = true, _bgm = true;
    }
}

public static class SoundSourceExtensionsForAudioObserver
{
    /// <summary>
    /// Calling it again returns the observer already there. Since sfx starts as true, a caller
    /// registering music sets it to false on the result, which takes effect at the next refresh.
    /// </summary>
    public static AudioObserver RegisterAudioObserver(this AudioSource source) => source.Owner.GetOrAdd<AudioObserver>();
}

public static class SpriteButtonExtensionsForAudioObserver
{
    /// <param name="buttonPressedSound">For a button that has no click sound yet.</param>
    public static AudioObserver RegisterAudioObserver(this SpriteButton button, AudioClip? buttonPressedSound = null)
    {
        button.buttonPressedSound ??= buttonPressedSound;
        // The source is obtained first because the observer reads its volume on creation.
        return button.Owner.GetOrAdd<AudioSource>().RegisterAudioObserver();
    }
}

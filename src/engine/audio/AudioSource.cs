namespace Tarvine.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots beside it. All of them stop when it is disabled. The time scale has no effect.
/// </summary>
public sealed class AudioSource : Component
{
    [NotCopied] Voice? voice;

    /// <summary>Setting another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) voice?.Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1; also scales the one-shots.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>2 plays twice as fast and an octave higher.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlaysWhenEnabled { get; set; }
    public bool IsPaused { get; private set; }

    /// <summary>Its clip or a one-shot is sounding.</summary>
    public bool IsPlaying => !IsPaused && Mixer.Voices.Exists(playing => playing.Source == this && !playing.IsOver);

    /// <summary>Seconds into its clip.</summary>
    public float Position => voice is { IsOver: false } ? voice.Position : 0;

    /// <summary>Plays its clip from the start.</summary>
    public void Play()
    {
        voice?.Stop();
        IsPaused = false;
        voice = Begin(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, isOneShot: true);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop()
    {
        IsPaused = false;
        foreach (var playing in Mixer.Voices)
        {
            if (playing.Source == this) playing.Stop();
        }
    }

    public ValueTween TweenVolume(float to, float duration) => Tweens.To(this, () => Volume, volume => Volume = volume, to, duration);

    public ValueTween TweenPitch(float to, float duration) => Tweens.To(this, () => Pitch, pitch => Pitch = pitch, to, duration);

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();

    Voice? Begin(AudioClip? clip, float volume, bool isOneShot) =>
        clip != null && IsAlive && Enabled && Owner.IsActive ? Mixer.Add(new Voice(this, clip, volume, isOneShot)) : null;
}

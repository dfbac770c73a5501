namespace Tarvine.Engine;

/// <summary>One play of a clip. Whether it is over is a matter of frames, so a run is the same with and without a sound card.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    bool ranOut;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loops => !isOneShot && source.Loop;
    public float Gain => source.Mute ? 0 : volume * source.Volume;
    public float Speed => Math.Max(0, source.Pitch);
    public bool IsStopped { get; private set; }
    public bool IsOver => IsStopped || ranOut;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public void Stop() => IsStopped = true;

    public void Advance()
    {
        Position += Time.Step * Speed;
        if (Position < clip.Length) return;
        if (Loops) Position %= clip.Length;
        else ranOut = true;
    }
}

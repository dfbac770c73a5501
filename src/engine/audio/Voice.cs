namespace Tarvine.Engine;

/// <summary>One play of a clip. Whether it is over is a matter of frames, so a run is the same with and without a sound card.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot) : IDisposable
{
    ClipReader? reader;
    Vector2 previous, next;
    float between = 1, gain = -1;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    bool Loops => !isOneShot && source.Loop;

    public void Advance()
    {
        Position += Time.Step * Math.Max(0, source.Pitch);
        if (Position < clip.Length) return;
        if (Loops) Position %= clip.Length;
        else IsOver = true;
    }

    /// <summary>Adds one frame of its sound. A change of volume is spread over the frame, so that it does not click.</summary>
    public void Mix(Span<Vector2> output, float listenerVolume)
    {
        reader ??= clip.OpenReader();
        var target = source.Mute ? 0 : volume * source.Volume * listenerVolume;
        var from = gain < 0 ? target : gain;
        gain = target;

        var stride = Math.Max(0, source.Pitch) * clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < output.Length; i++, between += stride)
        {
            for (; between >= 1; between--) (previous, next) = (next, Read(reader));
            output[i] += Vector2.Lerp(previous, next, between) * float.Lerp(from, target, (float)i / output.Length);
        }
    }

    public void Dispose() => reader?.Dispose();

    Vector2 Read(ClipReader from)
    {
        if (from.TryRead(out var sample) || !Loops) return sample;
        from.Rewind();
        from.TryRead(out sample);
        return sample;
    }
}

namespace Tarvine.Engine;

/// <summary>The audible side of a voice: its samples, resampled, at the sound card's own pace.</summary>
sealed class Playback(Voice voice) : IDisposable
{
    readonly ClipReader reader = voice.Clip.OpenReader();
    Vector2 previous, next;
    float between = 1;
    float? gain;

    public bool IsOver { get; private set; }

    /// <summary>It plays over and over, as music does, and not once, as an effect does.</summary>
    public bool Loops => voice.Loops;

    /// <summary>Adds its next samples. A change of volume, or a stop, is spread over them so that it does not click.</summary>
    public void Mix(Span<Vector2> output, float listenerVolume)
    {
        IsOver |= voice.IsStopped;
        if (voice.Source.IsPaused) return;

        var target = IsOver ? 0 : voice.Gain * listenerVolume;
        var from = gain ?? target;
        gain = target;

        var stride = voice.Speed * voice.Clip.SampleRate / SoundFeed.SampleRate;
        for (var i = 0; i < output.Length; i++, between += stride)
        {
            for (; between >= 1; between--) (previous, next) = (next, Read());
            output[i] += Vector2.Lerp(previous, next, between) * float.Lerp(from, target, (float)i / output.Length);
        }
    }

    public void Dispose() => reader.Dispose();

    Vector2 Read()
    {
        if (reader.TryRead(out var sample)) return sample;
        if (voice.Loops) reader.Rewind();
        IsOver |= !reader.TryRead(out sample);
        return sample;
    }
}

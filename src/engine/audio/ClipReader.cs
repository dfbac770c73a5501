using NVorbis;

namespace Tarvine.Engine;

/// <summary>Hands out a clip's samples in order, as (left, right) pairs.</summary>
sealed class ClipReader(AudioClip clip, float[] buffer) : IDisposable
{
    readonly VorbisReader? stream;
    int filled = buffer.Length, position;
    bool rewound;

    public ClipReader(AudioClip clip, VorbisReader stream) : this(clip, new float[2048 * clip.Channels]) =>
        (this.stream, filled) = (stream, 0);

    /// <summary>False at the end of the clip.</summary>
    public bool TryRead(out Vector2 sample)
    {
        if (position >= filled && stream != null) (filled, position) = (Refill(stream), 0);
        if (position >= filled)
        {
            sample = Vector2.Zero;
            return false;
        }
        sample = new Vector2(buffer[position], buffer[position + Math.Min(1, clip.Channels - 1)]);
        position += clip.Channels;
        return true;
    }

    public void Rewind()
    {
        rewound = true;
        (filled, position) = (stream == null ? filled : 0, 0);
    }

    public void Dispose() => stream?.Dispose();

    int Refill(VorbisReader source)
    {
        try
        {
            if (rewound) source.SeekTo(0);
            rewound = false;
            return source.ReadSamples(buffer, 0, buffer.Length);
        }
        catch (Exception)
        {
            // This is the sound card's thread, where a failure of the decoder would end the process. Only the clip ends.
            return 0;
        }
    }
}

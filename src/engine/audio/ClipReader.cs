using NVorbis;

namespace Tarvine.Engine;

/// <summary>Hands out a clip's samples in order, as (left, right) pairs.</summary>
sealed class ClipReader(AudioClip clip, float[] buffer) : IDisposable
{
    readonly VorbisReader? stream;
    int filled = buffer.Length, position;

    public ClipReader(AudioClip clip, VorbisReader stream) : this(clip, new float[2048 * clip.Channels]) => (this.stream, filled) = (stream, 0);

    /// <summary>False at the end of the clip.</summary>
    public bool TryRead(out Vector2 sample)
    {
        if (position >= filled && stream != null) (filled, position) = (stream.ReadSamples(buffer, 0, buffer.Length), 0);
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
        stream?.SeekTo(0);
        (filled, position) = (stream == null ? filled : 0, 0);
    }

    public void Dispose() => stream?.Dispose();
}

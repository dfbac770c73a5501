using System.Collections.Concurrent;
using NVorbis;

namespace Tarvine.Engine;

/// <summary>An Ogg Vorbis sound. Short ones are decoded once and kept; long ones are decoded as they play.</summary>
public sealed class AudioClip
{
    const float LongestKept = 6;

    static readonly ConcurrentDictionary<string, AudioClip?> known = new();

    readonly string file;
    readonly Lazy<float[]> samples;

    AudioClip(string file, VorbisReader header)
    {
        this.file = file;
        (SampleRate, Channels, Length) = (header.SampleRate, header.Channels, (float)header.TotalSamples / header.SampleRate);
        samples = new Lazy<float[]>(Decode);
    }

    public string Name => Path.GetFileNameWithoutExtension(file);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    internal int SampleRate { get; }
    internal int Channels { get; }

    /// <summary>Null when the file is not a sound.</summary>
    internal static AudioClip? Open(string file) => known.GetOrAdd(file, ReadHeader);

    /// <summary>Does the slow half of playing it for the first time. Safe on any thread.</summary>
    internal void Prepare() => OpenReader().Dispose();

    /// <summary>A clip whose file is damaged or gone plays as silence.</summary>
    internal ClipReader OpenReader()
    {
        try
        {
            return Length > LongestKept ? new ClipReader(this, new VorbisReader(file)) : new ClipReader(this, samples.Value);
        }
        catch (Exception)
        {
            return new ClipReader(this, []);
        }
    }

    static AudioClip? ReadHeader(string file)
    {
        try
        {
            using var header = new VorbisReader(file);
            return new AudioClip(file, header);
        }
        catch (Exception)
        {
            // The decoder answers damage with exceptions of every kind.
            return null;
        }
    }

    float[] Decode()
    {
        using var reader = new VorbisReader(file);
        var all = new float[reader.TotalSamples * Channels];
        return all[..reader.ReadSamples(all, 0, all.Length)];
    }
}

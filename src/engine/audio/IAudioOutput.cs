namespace Tarvine.Engine;

/// <summary>Where sound goes. An app that is provided with none keeps track of what plays, but mixes nothing.</summary>
public interface IAudioOutput
{
    /// <summary>Takes one frame's worth of (left, right) samples at <see cref="Mixer.SampleRate"/>.</summary>
    void Write(ReadOnlySpan<Vector2> samples);
}

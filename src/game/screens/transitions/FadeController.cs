namespace Tarvine.Game;

/// <summary>Fades the picture on its own object, usually a cover over the screen. A later fade does not stop an earlier one.</summary>
public sealed class FadeController : Component
{
    const float CoverDelay = 0.5f, CoverSeconds = 1;

    /// <summary>How long <see cref="Covering"/> takes, from its start until the cover is opaque.</summary>
    internal const float CoveringSeconds = CoverDelay + CoverSeconds;

    /// <summary>From clear to opaque. The callback comes a frame after that.</summary>
    public void FadeIn(float fadeOutTime, Action? nextEvent = null) => StartRoutine(Fading(0, 1, fadeOutTime, nextEvent));

    /// <summary>From opaque to clear. The callback comes a frame after that.</summary>
    public void FadeOut(float fadeOutTime, Action? nextEvent = null) => StartRoutine(Fading(1, 0, fadeOutTime, nextEvent));

    /// <summary>The slow close of a title card, as steps for another routine: a pause, then the cover turns opaque.</summary>
    internal static IEnumerable<Wait> Covering(Renderer cover, Action<float>? eachFrame = null)
    {
        yield return Wait.Seconds(CoverDelay);
        for (var elapsed = 0f; elapsed < CoverSeconds;)
        {
            elapsed += Time.Delta;
            cover.Alpha = Math.Min(1, elapsed / CoverSeconds);
            eachFrame?.Invoke(cover.Alpha);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Fading(float from, float to, float seconds, Action? then)
    {
        var picture = Require<Renderer>();
        for (var way = 0f; way < 1;)
        {
            way = Math.Min(1, way + Time.Delta / seconds);
            picture.Alpha = float.Lerp(from, to, way);
            yield return Wait.NextFrame;
        }

        picture.Alpha = to;
        then?.Invoke();
    }
}

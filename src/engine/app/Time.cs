namespace Tarvine.Engine;

/// <summary>The frame clock and the wall clock. Nothing else in the game reads the time.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame, in seconds, before <see cref="Scale"/>.</summary>
    public const float Step = 1f / FramesPerSecond;

    static readonly PerRun<State> state = new();

    /// <summary>How many frames have begun.</summary>
    public static int Frame => state.Value.Frame;

    /// <summary>Game seconds in this frame.</summary>
    public static float Delta => Step * Scale;

    /// <summary>Game seconds per real second; 0 stops physics, tweens and timed waits.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = Math.Max(0, value);
    }

    /// <summary>Game seconds since the start.</summary>
    public static double Elapsed => state.Value.Elapsed;

    /// <summary>Seconds of frames since the start, whatever the scale.</summary>
    public static double Unscaled => (double)Frame / FramesPerSecond;

    /// <summary>Seconds since the start on a clock that runs on in the background and never goes back.</summary>
    public static double RealSeconds => Clock.GetElapsedTime(state.Value.StartedAt).TotalSeconds;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static TimeProvider Clock => App.Current.Options.Clock;

    internal static void Advance()
    {
        var now = state.Value;
        now.Frame++;
        now.Elapsed += (double)now.Scale / FramesPerSecond;
    }

    sealed class State
    {
        public readonly long StartedAt = Clock.GetTimestamp();
        public int Frame;
        public double Elapsed;
        public float Scale = 1;
    }
}

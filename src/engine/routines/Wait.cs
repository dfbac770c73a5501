namespace Tarvine.Engine;

/// <summary>
/// What a routine yields: how long it sleeps. Every wait lasts at least until the next frame, apart from <see cref="EndOfFrame"/>.
/// </summary>
public readonly struct Wait
{
    // A whole number of frames must not come out one longer through rounding.
    const double Slack = 1e-4;

    readonly Kind kind;
    readonly double deadline;
    readonly Func<bool>? condition;

    Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) =>
        (this.kind, this.deadline, this.condition) = (kind, deadline, condition);

    enum Kind { Frame, Seconds, UnscaledSeconds, Condition, EndOfFrame }

    public static Wait NextFrame => default;

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.Frame => Time.Frame >= deadline,
        Kind.Seconds => Time.Elapsed >= deadline - Slack,
        Kind.UnscaledSeconds => Time.Unscaled >= deadline - Slack,
        Kind.Condition => condition!(),
        _ => true,
    };

    public static Wait Frames(int count) => new(Kind.Frame, Time.Frame + count);

    /// <summary>Game seconds from now. Make a new one for each wait.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Time.Elapsed + seconds);

    /// <summary>Seconds from now that the time scale does not stretch.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledSeconds, Time.Unscaled + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsActive);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

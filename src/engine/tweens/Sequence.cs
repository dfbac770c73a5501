namespace Tarvine.Engine;

/// <summary>Tweens and calls on one timeline. Fill it in the frame in which it is made.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> entries = [];
    float lastAppendedAt, shown;
    Ease? pace;

    internal Sequence(Entity owner) : base(owner) { }

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action? callback) => Insert(at, new Sequence(Owner).OnComplete(callback));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    /// <summary>Eases the timeline as a whole, on top of the eases of its tweens.</summary>
    public Sequence Ease(Ease ease)
    {
        pace = ease;
        return this;
    }

    private protected override void Show(float time, bool silent)
    {
        if (pace is { } ease && time < Duration) time = Duration * ease.At(time / Duration);
        if (time >= shown) PlayForward(time, silent);
        else PlayBack(time);
        shown = time;
    }

    private protected override void Rewind()
    {
        foreach (var (_, tween) in entries) tween.Reset();
        shown = 0;
    }

    void PlayForward(float time, bool silent)
    {
        // A callback may kill or complete this very sequence.
        var wasComplete = IsComplete;
        for (var i = 0; i < entries.Count && (IsActive || wasComplete); i++)
        {
            if (!entries[i].Tween.IsComplete) entries[i].Tween.Seek(time - entries[i].At, silent);
        }
    }

    void PlayBack(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (at, tween) = entries[i];
            if (tween.HasStarted && at <= shown && at + tween.TotalDuration > time) tween.Seek(time - at, silent: true);
        }
    }
}

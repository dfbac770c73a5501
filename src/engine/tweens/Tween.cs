namespace Tarvine.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, takes its start value when it first moves, and ends with
/// its owner; an inactive owner does not hold it up. See <see cref="Tweens"/> and <see cref="ObjectTweens"/> for making one.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    const float Slack = 1e-4f;

    Action? onStart, onUpdate, onComplete;
    double clock;
    float delay;
    int loops = 1, cycle;
    bool yoyo, killed, paused, unscaled;

    private protected Tween(Entity owner)
    {
        Owner = owner;
        TweenRunner.Current.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive => !killed && !IsComplete && Owner.IsAlive;

    public bool IsPlaying => IsActive && !paused;

    public bool IsComplete { get; private set; }

    internal Entity Owner { get; }
    internal object? Key { get; private set; }
    internal bool IsNested { get; set; }
    internal bool HasStarted { get; private set; }
    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    public Tween Delay(float seconds) => Set(ref delay, seconds);

    /// <summary>Plays it a number of times, or <see cref="Forever"/>; a yoyo plays every second time backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) => Set(ref loops, count == 0 ? 1 : count).Set(ref this.yoyo, yoyo);

    /// <summary>Keeps its pace whatever the time scale.</summary>
    public Tween Unscaled() => Set(ref unscaled, true);

    /// <summary>A number, text or object by which <see cref="Tweens.Kill"/> and <see cref="Tweens.Complete"/> find it.</summary>
    public Tween Id(object id)
    {
        Key = id;
        return this;
    }

    public Tween OnStart(Action? callback) => Set(ref onStart, callback);

    public Tween OnUpdate(Action? callback) => Set(ref onUpdate, callback);

    public Tween OnComplete(Action? callback) => Set(ref onComplete, callback);

    public Tween Pause() => Set(ref paused, true);

    public Tween Play() => Set(ref paused, false);

    /// <summary>Stops it where it is, without calling anything.</summary>
    public void Kill() => killed = true;

    /// <summary>Jumps to the end and runs its own completion action, but no action inside a sequence. An endless one plays on.</summary>
    public void Complete(bool withCallback = true)
    {
        if (!IsActive || loops < 0) return;
        Seek(TotalDuration, silent: true);
        if (withCallback) onComplete?.Invoke();
    }

    internal void Advance()
    {
        if (!IsPlaying) return;
        clock += unscaled ? Time.Step : Time.Delta;
        Seek(clock, silent: false);
    }

    /// <summary>Shows the state at a time since the tween began, delay and loops included.</summary>
    internal void Seek(double time, bool silent)
    {
        time -= delay;
        if (killed || !Owner.IsAlive || time < -Slack && !HasStarted) return;
        if (!HasStarted)
        {
            HasStarted = true;
            if (!silent) onStart?.Invoke();
        }

        var done = loops > 0 && time >= Duration * loops - Slack;
        var newCycle = done ? loops - 1 : Duration > 0 ? (int)(Math.Max(0, time) / Duration) : 0;
        if (newCycle > cycle)
        {
            Show(InCycle(Duration), silent);
            if (!yoyo) Rewind();
        }
        cycle = newCycle;
        Show(InCycle(done ? Duration : (float)Math.Max(0, time - (double)cycle * Duration)), silent);

        if (killed) return;
        IsComplete = done;
        if (silent) return;
        onUpdate?.Invoke();
        if (done) onComplete?.Invoke();
    }

    /// <summary>Makes a nested tween play, and call back, again in its sequence's next loop.</summary>
    internal void Reset()
    {
        Rewind();
        (HasStarted, IsComplete, cycle) = (false, false, 0);
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Show(float time, bool silent);

    private protected virtual void Rewind() { }

    float InCycle(float time) => yoyo && cycle % 2 == 1 ? Duration - time : time;

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}

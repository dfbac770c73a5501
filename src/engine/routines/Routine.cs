/*
 * Steps an iterator of waits. Each resume checks that the last yielded wait is over, advances the
 * iterator once and keeps the wait it yields, until the steps end, throw or are stopped.
 */
namespace Tarvine.Engine;

/// <summary>A running routine or delayed call.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int lastFrame;

    internal Routine(Entity owner, IEnumerable<Wait> steps, bool isDelayedCall) =>
        (Owner, this.steps, IsDelayedCall) = (owner, steps.GetEnumerator(), isDelayedCall);

    public bool IsRunning { get => field && Owner.IsAlive; private set; } = true;

    internal Entity Owner { get; }
    internal bool IsDelayedCall { get; }

    /// <summary>Ends it where it sleeps. Its finally blocks do not run.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // The frame check keeps a routine that has already advanced in this frame from advancing
        // again. End-of-frame waits skip it, so they can end in the frame that began them.
        if (wait.IsForEndOfFrame == endOfFrame && (endOfFrame || lastFrame != Time.Frame)) Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || !wait.IsOver) return;
            lastFrame = Time.Frame;
            if (steps.MoveNext()) wait = steps.Current;
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Crash(exception);
        }
    }
}

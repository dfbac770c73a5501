/*
 * Keeps routines in the order they were started. A new one is listed and run to its first wait at
 * once; later calls of Resume advance those that are due, then drop the ended ones. Stopping only
 * marks a routine, so the list can be walked while its routines are stopped.
 */
namespace Tarvine.Engine;

/// <summary>Resumes the app's routines once a frame, oldest first.</summary>
sealed class RoutineRunner
{
    static readonly PerRun<RoutineRunner> current = new();

    readonly List<Routine> routines = [];

    public static RoutineRunner Current => current.Value;

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, isDelayedCall: false);
        if (owner.Owner.IsActive) return Run(routine);

        if (owner.IsAlive) Log.Warning($"A routine cannot start on {owner.Owner}, which is inactive.");
        // Stopped before its first step, so the caller gets a routine that is not running rather
        // than null.
        routine.Stop();
        return routine;
    }

    public Routine Delay(Entity owner, float seconds, Action callback) =>
        Run(new Routine(owner, CallAfter(seconds, callback), isDelayedCall: true));

    public void Resume(bool endOfFrame)
    {
        // The count is fixed first, so a routine started by another during this pass waits for the
        // next one.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(endOfFrame);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    public void StopAllOf(Entity owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    /// <summary>Stops the routines of every object that is no longer active. Delayed calls go on.</summary>
    public void StopInactive()
    {
        foreach (var routine in routines)
        {
            if (!routine.IsDelayedCall && routine.Owner is Component { Owner.IsActive: false }) routine.Stop();
        }
    }

    static IEnumerable<Wait> CallAfter(float seconds, Action callback)
    {
        // An iterator's body begins at its first step, which Run takes at once, so the delay
        // counts from the call of Delay.
        yield return Wait.Seconds(seconds);
        callback();
    }

    Routine Run(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
        return routine;
    }
}

namespace Tarvine.Game;

/// <summary>Runs work that belongs to no component, and so outlives every scene: later, as a routine, or on the main thread.</summary>
public static class TaskManager
{
    /// <summary>Calls back after a number of frames; at once when that is not positive.</summary>
    public static void DoNextFrame(Action act, int yieldCount = 1) =>
        StartRoutine(CallAfter(act, yieldCount > 0 ? Wait.Frames(yieldCount) : null));

    /// <summary>Calls back after a number of game seconds.</summary>
    public static void DoSecondsAfter(Action act, float sec) => StartRoutine(CallAfter(act, Wait.Seconds(sec)));

    /// <inheritdoc cref="RoutineRunner.Run(IEnumerable{Wait})"/>
    public static Routine? StartRoutine(IEnumerable<Wait> routine) => RoutineRunner.Instance.Run(routine);

    /// <summary>Queues an action for the main thread, which runs them in order once a frame. Any thread may call it.</summary>
    public static void ExecuteOnMainThread(Action act)
    {
        // Only the main thread can make the runner. What arrives before it has done so waits in the queue.
        if (App.IsMainThread)
            RoutineRunner.Instance.ExecuteOnMainThread(act);
        else
            RoutineHost.ExecuteOnMainThread(act);
    }

    static IEnumerable<Wait> CallAfter(Action act, Wait? wait)
    {
        if (wait is not null)
            yield return wait.Value;
        act();
    }
}

using System.Collections;
using System.Collections.Concurrent;

namespace Tarvine.Game;

/// <summary>Runs, every frame, what other threads have handed over, and steps the managed routines along with the physics.</summary>
public sealed class RoutineHost : Component
{
    static readonly PerRun<ConcurrentQueue<Action?>> executeOnMainThreadQueue = new();

    readonly List<RoutineStepper> _enumerators = [];

    /// <summary>Holds up the managed routines, and nothing else.</summary>
    public bool paused;

    /// <summary>Any thread may call it.</summary>
    public static void ExecuteOnMainThread(Action? action) => executeOnMainThreadQueue.Value.Enqueue(action);

    /// <summary>Steps a routine once in every physics step. It may yield another routine, or a web request, to wait for its end.</summary>
    public void StartRoutineManaged(IEnumerator routine) => _enumerators.Add(new RoutineStepper(routine));

    protected override void OnUpdate()
    {
        while (executeOnMainThreadQueue.Value.TryDequeue(out var action))
        {
            if (action is null)
                Debugger.LogWarning("RoutineHost : the queued action is null");
            else
                action();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (paused)
            return;

        for (var i = 0; i < _enumerators.Count; i++)
        {
            if (!_enumerators[i].Step())
                _enumerators.RemoveAt(i--);
        }
    }
}

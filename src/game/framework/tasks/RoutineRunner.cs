using System.Collections;

namespace Tarvine.Game;

/// <summary>Owns the lasting object on which the routines of static code run. For the main thread only.</summary>
public sealed class RoutineRunner
{
    const string ObjectName = "TaskRunner";

    sealed class State
    {
        public RoutineRunner? _instance;
    }

    static readonly PerRun<State> state = new();

    readonly RoutineHost _runner;

    RoutineRunner(RoutineHost host) => _runner = host;

    public static RoutineRunner Instance => state.Value._instance ??= InitInstance();

    /// <summary>Steps a routine to its end at once, whatever it would have waited for.</summary>
    public static void RunSync(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
        }
    }

    public static void RunSync(IEnumerable routine) => RunSync(routine.GetEnumerator());

    /// <summary>Starts a routine that no scene load stops. Null, and nothing runs, when the host has been disabled or destroyed.</summary>
    public Routine? Run(IEnumerable<Wait> routine) => WakeHost() ? _runner.StartRoutine(routine) : null;

    /// <inheritdoc cref="Run(IEnumerable{Wait})"/>
    public Routine? Run(IEnumerator<Wait> routine) => Run(Remainder(routine));

    /// <inheritdoc cref="RoutineHost.StartRoutineManaged"/>
    public void RunManaged(IEnumerator routine)
    {
        if (WakeHost())
            _runner.StartRoutineManaged(routine);
    }

    /// <inheritdoc cref="RoutineHost.StartRoutineManaged"/>
    public void RunManaged(IEnumerable routine) => RunManaged(routine.GetEnumerator());

    public void PauseManaged() => _runner.paused = true;

    public void ResumeManaged() => _runner.paused = false;

    /// <summary>Stops every ordinary routine; the managed ones go on.</summary>
    public void Stop() => _runner.StopRoutines();

    /// <summary>Ends the runner and all that it runs. The next use makes a new one.</summary>
    public void Destroy()
    {
        Stop();
        _runner.Owner.Destroy();
        state.Value._instance = null;
    }

    public void ExecuteOnMainThread(Action action)
    {
        if (!_runner.IsAlive)
            Debugger.Assert(false, "RoutineRunner has no host");
        RoutineHost.ExecuteOnMainThread(action);
    }

    static RoutineRunner InitInstance() =>
        new((SceneSearch.Named(ObjectName) ?? new SceneObject(ObjectName)).MakePersistent().Add<RoutineHost>());

    static IEnumerable<Wait> Remainder(IEnumerator<Wait> routine)
    {
        while (routine.MoveNext())
            yield return routine.Current;
    }

    bool WakeHost()
    {
        if (_runner is not { IsAlive: true, Enabled: true })
            return false;

        _runner.Owner.SetActive(true);
        return true;
    }
}

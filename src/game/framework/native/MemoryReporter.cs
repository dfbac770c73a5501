namespace Tarvine.Game;

/// <summary>Logs the system's warnings that memory is running short.</summary>
public sealed class MemoryReporter : BridgeListener
{
    sealed class State
    {
        public MemoryReporter? instance;
    }

    static readonly PerRun<State> state = new();

    MemoryReporter() : base(NativeClasses.MemoryListener)
    {
    }

    public static void StartReporting()
    {
        if (state.Value.instance is not null)
        {
            Log.Warning("MemoryReporter aleady running...");
            return;
        }

        state.Value.instance = new MemoryReporter();
        using var activity = AndroidExt.Bridge.Activity();
        using var application = activity.Call<IBridgeObject>("getApplication");
        application.Call("SetListener", state.Value.instance);
    }

    /// <summary>Called by the extension, by name and on its own thread.</summary>
    public void onTrimMemory(int level, long pss) =>
        Log.Info($"MemoryReporter.OnTrimMemory({level}) : {pss}/{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}mb");
}

using System.Reflection;

namespace Tarvine.Game;

/// <summary>Reaches the <see cref="ContextPool"/> by name, for code that cannot refer to it when it is built.</summary>
public static class ContextPoolAdapter
{
    const string PoolName = "Tarvine.Game.ContextPool";

    public static void LoadAllContext() => Call(nameof(LoadAllContext));

    public static void SaveAllContext() => Call(nameof(SaveAllContext));

    public static void Reset() => Call(nameof(Reset));

    static void Call(string operation)
    {
        var pool = Type.GetType($"{PoolName}, Tarvine.Game") ?? Type.GetType(PoolName);
        Debugger.Assert(pool is not null);
        if (pool is null)
            return;

        var method = pool.GetMethod(operation, BindingFlags.Public | BindingFlags.Static);
        Debugger.Assert(method is not null);
        method?.CreateDelegate<Action>()();
    }
}

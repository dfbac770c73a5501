using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvine.Engine;

/// <summary>Keeps, for each recurring hook, the running components that override it, in the order they were enabled.</summary>
sealed class Lifecycle
{
    static readonly PerRun<Lifecycle> current = new();
    static readonly ConcurrentDictionary<Type, int> overriddenHooks = new();

    // In the order of Hook.
    static readonly string[] methodNames = ["OnStart", "OnPhysicsStep", "OnUpdate", "OnLateUpdate", "OnPause", "OnPause", "OnQuit"];

    readonly List<Component>[] lists = [.. methodNames.Select(_ => new List<Component>())];

    public static Lifecycle Current => current.Value;

    public void Enlist(Component component)
    {
        var missing = overriddenHooks.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedFor;
        component.ListedFor |= missing;
        for (var hook = 0; missing >> hook != 0; hook++)
        {
            if ((missing >> hook & 1) != 0) lists[hook].Add(component);
        }
    }

    /// <summary>Starts every component that is waiting to, and those that they bring in.</summary>
    public void StartNewcomers()
    {
        var waiting = lists[(int)Hook.Start];
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.ListedFor &= ~(1 << (int)Hook.Start);
            if (component.IsRunning && !component.HasStarted) component.Call(Hook.Start);
        }
        waiting.Clear();
    }

    /// <summary>Calls the hook on all who listen. Components enabled meanwhile wait for the next round.</summary>
    public void Run(Hook hook)
    {
        if (hook != Hook.Quit) StartNewcomers();
        var list = lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i].IsRunning) list[i].Call(hook);
        }
        Prune(hook);
    }

    /// <summary>Lets go of stopped components in every list, also in those that are seldom run.</summary>
    public void PruneAll()
    {
        for (var hook = Hook.PhysicsStep; hook <= Hook.Quit; hook++) Prune(hook);
    }

    void Prune(Hook hook)
    {
        var list = lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning) list[kept++] = list[i];
            else list[i].ListedFor &= ~(1 << (int)hook);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    static int FindOverrides(Type type)
    {
        var overridden = type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Select(method => method.Name)
            .ToHashSet();
        return methodNames.Select((name, hook) => overridden.Contains(name) ? 1 << hook : 0).Sum();
    }
}

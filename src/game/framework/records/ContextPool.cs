namespace Tarvine.Game;

/// <summary>Every context holder made so far, so that all their records can be loaded or saved together.</summary>
public static class ContextPool
{
    static readonly PerRun<List<IContextHolder>> _instances = new();

    public static IReadOnlyList<IContextHolder> list => _instances.Value;

    public static void Add(IContextHolder holder) => _instances.Value.Add(holder);

    public static void Reset() => _instances.Value.Clear();

    public static void LoadAllContext()
    {
        Log.Info("LoadAllContext");

        // By index: a record may contain holders of its own, which join the list as it is read.
        for (var i = 0; i < list.Count; i++)
            list[i].LoadContext();
    }

    public static void SaveAllContext()
    {
        Log.Info("SaveAllContext");
        foreach (var holder in list)
            holder.SaveContext();
    }
}

namespace Tarvine.Engine;

/// <summary>
/// Whether the player's progress reaches the disk, for the game to tell them. Only the saves of <see cref="DataFolder.Save(string, string)"/>
/// count, and <see cref="Prefs"/>. Read it on the main thread.
/// </summary>
public static class SaveHealth
{
    static readonly PerRun<State> state = new();

    /// <summary>Why saves fail, in words for the player ("the disk is full"); null while every save goes through.</summary>
    public static string? Trouble
    {
        get
        {
            lock (state.Value) return state.Value.Failing.Values.FirstOrDefault();
        }
    }

    /// <summary>Save files that were damaged in this run's reading, with no good copy to fall back on.</summary>
    public static IReadOnlyList<LostSave> Unrecovered
    {
        get
        {
            lock (state.Value) return [.. state.Value.Unrecovered];
        }
    }

    /// <summary>A save went through: its own failure is over, and so is any that nobody tries again, for the disk takes writes.</summary>
    internal static void Saved(string name)
    {
        lock (state.Value)
        {
            state.Value.Failing.Remove(name);
            state.Value.TriedAgain.Remove(name);
            foreach (var once in state.Value.Failing.Keys.Except(state.Value.TriedAgain).ToList()) state.Value.Failing.Remove(once);
        }
    }

    internal static void Failed(string name, string why, bool triedAgain)
    {
        lock (state.Value)
        {
            state.Value.Failing[name] = why;
            if (triedAgain) state.Value.TriedAgain.Add(name);
        }
    }

    internal static void Lost(LostSave save)
    {
        lock (state.Value) state.Value.Unrecovered.Add(save);
    }

    sealed class State
    {
        public readonly SortedDictionary<string, string> Failing = new(StringComparer.Ordinal);
        public readonly HashSet<string> TriedAgain = [];
        public readonly List<LostSave> Unrecovered = [];
    }
}

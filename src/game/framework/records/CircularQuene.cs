namespace Tarvine.Game;

/// <summary>A history: adding past the maximum forgets the oldest entry, and <see cref="Pop"/> takes back the newest.</summary>
public sealed class CircularQuene<T>(int maxCount) : List<T>
{
    int count = maxCount;

    /// <summary>Each add forgets one entry at most, so lowering this never cuts the history short at once.</summary>
    public int MaxCount { get => count; set => count = value; }

    public new void Add(T item)
    {
        base.Add(item);
        if (Count > MaxCount)
            RemoveAt(0);
    }

    /// <summary>Removes and returns the newest entry; an empty history gives the default value.</summary>
    public T? Pop()
    {
        if (Count == 0)
            return default;

        var newest = this[^1];
        RemoveAt(Count - 1);
        return newest;
    }
}

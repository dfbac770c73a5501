/*
 * Reserve numbers each PerRun once per process, and every app keeps its own values under those
 * numbers.
 */
namespace Tarvine.Engine;

/// <summary>One app's storage for every <see cref="PerRun{T}"/> in the process.</summary>
sealed class PerRunSlots : IDisposable
{
    static int reserved = -1;

    readonly List<IDisposable> disposables = [];
    volatile object?[] values = new object?[128];

    public object? this[int slot] => slot < values.Length ? values[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref reserved);

    /// <summary>
    /// The caller must hold this object's lock, as PerRun.Create does. Readers take none, so slot
    /// 128 goes into a 256-long copy before that is published.
    /// </summary>
    public void Fill(int slot, object value)
    {
        var grown = values;
        if (slot >= grown.Length) Array.Resize(ref grown, slot * 2);
        grown[slot] = value;
        values = grown;
        if (value is IDisposable disposable) disposables.Add(disposable);
    }

    public void Dispose()
    {
        for (var i = disposables.Count - 1; i >= 0; i--) disposables[i].Dispose();
    }
}

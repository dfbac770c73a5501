using System.Collections;

namespace Tarvine.Game;

public static class AotSafe
{
    /// <summary>Visits each element of a sequence that is known only as an object. A null sequence is an empty one.</summary>
    /// <exception cref="ArgumentException">The object is no sequence.</exception>
    /// <exception cref="InvalidCastException">An element is no <typeparamref name="T"/>.</exception>
    public static void ForEach<T>(object? enumerable, Action<T> action)
    {
        if (enumerable is null)
            return;
        if (enumerable is not IEnumerable sequence)
            throw new ArgumentException("The object is not an enumerable sequence.", nameof(enumerable));

        if (sequence.GetEnumerator() is not { } enumerator)
        {
            Log.Info($"AotSafe.ForEach: {enumerable} returned null instead of an enumerator");
            return;
        }

        using (enumerator as IDisposable)
        {
            while (enumerator.MoveNext())
                action((T)enumerator.Current);
        }
    }
}

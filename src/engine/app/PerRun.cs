namespace Tarvine.Engine;

/// <summary>
/// Static state that belongs to the running app: made at first use, gone with the app (and disposed of, if it can be).
/// Keep one in a <c>static readonly</c> field and let static properties speak to its <see cref="Value"/>.
/// </summary>
/// <param name="create">Makes the value; by default its parameterless constructor does.</param>
/// <param name="onFirstUse">Runs once the value is in place, so it may use the class that is being initialised.</param>
public sealed class PerRun<T>(Func<T>? create = null, Action<T>? onFirstUse = null) where T : class
{
    readonly int slot = PerRunSlots.Reserve();

    public T Value => (T?)App.Current.Slots[slot] ?? Create();

    T Create()
    {
        var slots = App.Current.Slots;
        T value;
        lock (slots)
        {
            if (slots[slot] is T madeMeanwhile) return madeMeanwhile;
            value = create?.Invoke() ?? (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
            slots.Fill(slot, value);
        }
        onFirstUse?.Invoke(value);
        return value;
    }
}

namespace Tarvine.Game;

/// <summary>A component of which a run has one: the first outlives every scene, and later ones remove their objects.</summary>
public abstract class Sole<T> : Component where T : Sole<T>
{
    static readonly PerRun<System.Runtime.CompilerServices.StrongBox<T?>> first = new();

    public static T? Instance => Exists(first.Value.Value) ? first.Value.Value : null;

    /// <summary>A later one stays until the end of its frame, instead of going at once.</summary>
    protected virtual bool LingersForAFrame => false;

    protected override void OnCreated()
    {
        if (Instance == null)
        {
            first.Value.Value = (T)this;
            Owner.MakePersistent();
        }
        else if (LingersForAFrame)
        {
            StartRoutine(Leaving());
        }
        else
        {
            Owner.Destroy();
        }
    }

    IEnumerable<Wait> Leaving()
    {
        yield return Wait.EndOfFrame;
        Owner.Destroy();
    }
}

namespace Tarvine.Game;

/// <summary>Marks the root of an object that <see cref="VTPool"/> manages, and switches it on and off for the pool.</summary>
public class VTRecycler : Component
{
    public RECYCLE_STATE State = RECYCLE_STATE.PREPARED;

    /// <summary>Whether the pool may hand it out.</summary>
    public bool IsPrepared => State == RECYCLE_STATE.PREPARED && IsRecycleable;

    public virtual bool IsRecycleable => !Owner.ActiveSelf;

    /// <summary>Puts it away.</summary>
    public virtual void Release() => Owner.SetActive(false);

    /// <summary>Makes it ready for its next user.</summary>
    public virtual void Reset() => Owner.SetActive(true);
}

namespace Tarvine.Game;

public enum RECYCLE_STATE
{
    /// <summary>Handed back, and free from the pool's next step on.</summary>
    ABANDONED = 0,
    PREPARED = 1,
    OCCUPIED = 2,
}

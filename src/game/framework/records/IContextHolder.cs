namespace Tarvine.Game;

/// <summary>A <see cref="ContextHolder{T}"/> of any record type, as the <see cref="ContextPool"/> sees it.</summary>
public interface IContextHolder
{
    bool LoadContext();

    void SaveContext();
}

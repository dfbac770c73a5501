namespace Tarvine.Workshop;

/// <summary>A walk through some of the game's screens, with a picture at each stop. <c>workshop shots</c> finds every class of this kind.</summary>
public interface ITour
{
    void Run(Album album);
}

namespace Tarvine.Game;

/// <summary>Animates the popup that it is on. <see cref="Scene"/> waits for each routine to end.</summary>
public interface IAnimationHandler
{
    IEnumerable<Wait> CoShowAnimation();

    IEnumerable<Wait> CoHideAnimation();
}

namespace Tarvine.Game;

/// <summary>A scrollable area, as <see cref="SpriteUIManager"/> knows it: of several under one finger, only one may move.</summary>
public interface IScrollingArea
{
    bool IsMovingScroll { get; }
}

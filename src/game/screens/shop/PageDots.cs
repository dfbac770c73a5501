namespace Tarvine.Game;

/// <summary>Its children are a row of dots, one for each page, that shows how far the player has leafed.</summary>
public sealed class PageDots : Component
{
    const float Pitch = 24, RestingScale = 0.7f;

    public Color CurrentColor { get; init; }

    public void Show(int page, int pageCount)
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].At((i - (pageCount - 1) / 2f) * Pitch, 0)
                .Scaled(i == page ? 1 : RestingScale)
                .Tinted(i == page ? CurrentColor : Color.White)
                .SetActive(i < pageCount);
        }
    }
}

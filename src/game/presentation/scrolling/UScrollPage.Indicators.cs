/*
 * Keeps a row of toggles in step with the pages. Arrange calls BuildIndicators when the pages
 * change, and CheckVisiblePages calls UpdateIndicators as the content scrolls. The row is made
 * once, then filled or thinned to the page count.
 */
namespace Tarvine.Game;

// The row of dots beside the view, one for each page.
public sealed partial class UScrollPage
{
    public enum INDICATOR_POSITION { TOP, BOTTOM }

    public bool useIndicator;
    public INDICATOR_POSITION indicatorPosition = INDICATOR_POSITION.BOTTOM;
    public float indicatorFromScroll = 10;

    /// <summary>Has no effect: the dots stand as far apart as <see cref="indicatorSelected"/> is wide.</summary>
    public float indicatorGap;

    public Sprite? indicatorSelected, indicatorUnselected;

    SceneObject? indicatorRoot;

    Vector2 indicatorSize => indicatorSelected?.Size ?? Vector2.Zero;

    static SceneObject Picture(string name, Sprite? sprite) =>
        new(name, new UiRect { Size = sprite?.Size ?? Vector2.Zero }, new Image { Sprite = sprite, Mode = SpriteMode.Fitted });

    void BuildIndicators()
    {
        // Destroy has to take a dot out of Children at once, or the loop that thins the row would
        // not end.
        var row = indicatorRoot ??= MakeIndicatorRoot();
        while (row.Children.Count < pages.Count) row.Add(MakeIndicator());
        while (row.Children.Count > pages.Count) row.Children[^1].Destroy();
        foreach (var (i, indicator) in row.Children.Index()) indicator.At(indicatorSize.X * (i - pages.Count / 2f), 0);
        UpdateIndicators();
    }

    SceneObject MakeIndicatorRoot()
    {
        // Worked out only when the row is made, so later changes to these settings do not move it.
        // A view 200 high and a distance of 10 give -110 at the bottom.
        var distance = (scrollRectTF.Size.Y / 2 + indicatorFromScroll) * (indicatorPosition == INDICATOR_POSITION.TOP ? 1 : -1);
        var row = Ui.Box("Indicators", 0, 0).With(new ToggleGroup()).At(0, Transform.LocalY + distance);
        return Owner.Parent?.Add(row) ?? row.Spawn();
    }

    SceneObject MakeIndicator()
    {
        var mark = Picture("Mark", indicatorSelected);
        return Ui.Box("Indicator", indicatorSize.X, indicatorSize.Y)
            .With(new Toggle { Interactable = false, Mark = mark }, Picture("Background", indicatorUnselected).With(mark));
    }

    void UpdateIndicators()
    {
        if (indicatorRoot == null) return;
        // Read once, as each read measures the distance to all pages. At -1 no dot is on.
        var current = CurrentIndex;
        foreach (var (i, indicator) in indicatorRoot.Children.Index()) indicator.Require<Toggle>().IsOn = i == current;
    }
}

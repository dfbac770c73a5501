namespace Tarvine.Game.Zemmik.UI;

/// <summary>The parts of one row of a <see cref="ScrollableList"/>.</summary>
public sealed class ScrollableListItem : Component
{
    public Label title = null!, subtitle = null!;
    public Button button = null!;
}

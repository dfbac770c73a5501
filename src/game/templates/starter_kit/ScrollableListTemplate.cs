/*
 * Supplies a list window and its rows as templates built in code. BuildList wires the title,
 * scroll view and content into the list component and gives it a second template, BuildItem, for
 * the rows. Both builders put the component on the same object as the visuals it refers to.
 */
using Tarvine.Game.Zemmik.UI;

namespace Tarvine.Game;

/// <summary>A plain look for <see cref="ScrollableList"/>, on a canvas of its own above the screens.</summary>
public static class ScrollableListTemplate
{
    const float Width = 500, Height = 560, TitleHeight = 64, TextWidth = Width - 60, CanvasDepth = 50;

    public static Template List { get; } = new("ScrollableList", BuildList);

    static SceneObject BuildList()
    {
        var title = Ui.Label("Title", "", new TextStyle { Size = 32 }, Color.White, TextWidth, TitleHeight);
        var content = Ui.Box("Content", Width, Height).Pivoted(0.5f, 1);
        var view = Ui.Scroll("View", Width, Height, content).With(new Image());
        var list = new ScrollableList
        {
            height = Height,
            title = title.Require<Label>(),
            scrollRect = view.Require<ScrollRect>(),
            content = content,
            itemTemplate = new Template("Item", BuildItem),
        };
        // The header's centre is at (560 + 64) / 2 = 312, so its lower edge, 312 - 32 = 280, meets
        // the top of the view.
        var header = Ui.Fill("Header", Color.Hex(0x4a2c14), Width, TitleHeight).At(0, (Height + TitleHeight) / 2).With(title);
        return Ui.Canvas("ScrollableList", CanvasDepth).With(list, view, header);
    }

    /// <summary>
    /// Both labels fit the 90-high row: the title spans -4 to 36 and the subtitle -34 to -6, so
    /// they don't overlap.
    /// </summary>
    static SceneObject BuildItem()
    {
        var title = Ui.Label("Title", "", new TextStyle { Size = 28 }, Color.White, TextWidth, 40).At(0, 16);
        var subtitle = Ui.Label("Subtitle", "", new TextStyle { Size = 18 }, Color.White, TextWidth, 28).At(0, -20);
        var item = new ScrollableListItem { title = title.Require<Label>(), subtitle = subtitle.Require<Label>(), button = new Button() };
        return Ui.Fill("Item", Color.Gray, Width, 90, cornerRadius: 12).Touchable().With(item.button, item, title, subtitle);
    }
}

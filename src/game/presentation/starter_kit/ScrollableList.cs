namespace Tarvine.Game.Zemmik.UI;

/// <summary>A titled list to pick one row from; picking closes it.</summary>
public sealed class ScrollableList : Component
{
    const float ScrollDelay = 0.1f;

    public Vector3 position;
    public bool horizontalScroll = true, verticalScroll = true;
    public float width = 500, height = 700, itemHeight = 90, spacing = 10;
    public int paddingLeft = 10, paddingRight = 10, paddingTop = 20, paddingBottom = 20;
    public Color bodyColor = Color.White, itemColor = Color.Gray;
    public Label title = null!;

    /// <summary>Its object also carries the image behind the rows.</summary>
    public ScrollRect scrollRect = null!;

    /// <summary>The parent of the rows, with its pivot in the middle of its top edge.</summary>
    public SceneObject content = null!;

    public Template itemTemplate = null!;

    /// <summary>From title to subtitle.</summary>
    public Dictionary<string, string> items = [];

    /// <summary>Tells the list, and the title and subtitle of the row that was picked.</summary>
    public event Action<ScrollableList, string, string> ItemSelected = delegate { };

    public static ScrollableList Create(Template listTemplate, string title, Dictionary<string, string> items)
    {
        var list = listTemplate.Spawn().GetInChildren<ScrollableList>()!;
        (list.title.Text, list.items) = (title, items);
        list.Init();
        return list;
    }

    public void Init()
    {
        Transform.Position = position;
        scrollRect.Require<UiRect>().Size = new Vector2(width, height);
        scrollRect.Require<Image>().Color = bodyColor;

        var area = content.Require<UiRect>();
        area.Size = area.Size with { Y = itemHeight * items.Count + paddingTop + spacing * (items.Count - 1) + paddingBottom };
        content.Transform.LocalY = 0;
        foreach (var (itemTitle, subtitle) in items) AddItem(itemTitle, subtitle);

        scrollRect.Horizontal = scrollRect.Vertical = false;
        After(ScrollDelay, EnableScroll);
    }

    /// <summary>Adds a row below the others.</summary>
    public ScrollableListItem AddItem(string title, string subtitle)
    {
        var top = paddingTop + content.Children.Count * (itemHeight + spacing);
        var row = itemTemplate.Build().At((paddingLeft - paddingRight) / 2f, -top - itemHeight / 2).Tinted(itemColor);
        row.Require<UiRect>().Size = new Vector2(content.Require<UiRect>().Size.X - paddingLeft - paddingRight, itemHeight);

        var item = row.Require<ScrollableListItem>();
        (item.title.Text, item.subtitle.Text) = (title, subtitle);
        item.button.OnClick = () =>
        {
            ItemSelected(this, title, subtitle);
            Close();
        };
        content.Add(row);
        return item;
    }

    public void Close() => Owner.Destroy();

    /// <summary>Lets the player scroll, starting from the top.</summary>
    public void EnableScroll()
    {
        (scrollRect.Horizontal, scrollRect.Vertical) = (horizontalScroll, verticalScroll);
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 1 };
    }
}

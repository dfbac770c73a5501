namespace Tarvine.Engine.UI;

/// <summary>Makes the plain parts of a screen. Place them with <see cref="Building.At(SceneObject, float, float, float)"/>.</summary>
public static class Ui
{
    public static SceneObject Canvas(string name, float depth = 10) => new(name, new Canvas { Depth = depth });

    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(string name, float width, float height) => new(name, new UiRect { Size = new Vector2(width, height) });

    /// <summary>A sprite at its own size.</summary>
    public static SceneObject Image(string name, string spritePath)
    {
        var sprite = Resources.RequireSprite(spritePath);
        return Box(name, sprite.Size.X, sprite.Size.Y).With(new Image { Sprite = sprite });
    }

    /// <summary>A sprite at a given size; one with a border is sliced.</summary>
    public static SceneObject Image(string name, string spritePath, float width, float height, SpriteMode mode = SpriteMode.Stretched) =>
        Box(name, width, height).With(new Image { Sprite = Resources.RequireSprite(spritePath), Mode = mode });

    public static SceneObject Fill(string name, Color color, float width, float height, float cornerRadius = 0) =>
        Box(name, width, height).With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A colour over the whole stage that stops the pointer.</summary>
    public static SceneObject Curtain(string name, Color color) => Fill(name, color, UI.Canvas.Width, UI.Canvas.Height).Touchable();

    /// <summary>Text that shrinks to fit a box; a side of zero sets no limit.</summary>
    public static SceneObject Label(string name, string text, TextStyle style, Color color, float width = 0, float height = 0) =>
        Box(name, width, height).With(new Label { Text = text, Style = style, Color = color });

    /// <summary>A button of a given size whose look is the given objects, which lie under a child named "Face".</summary>
    public static SceneObject Button(string name, float width, float height, Action? onClick, params ReadOnlySpan<Entity> look)
    {
        var face = new SceneObject("Face").With(look);
        return Box(name, width, height).With(new TouchArea(), new Button { Face = face, OnClick = onClick }, face);
    }

    /// <summary>A clipped window in which the content, an object with a rectangle, scrolls. It starts at the top left.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content, bool horizontal = false)
    {
        var scroll = new ScrollRect { Content = content.Require<UiRect>(), Horizontal = horizontal, Vertical = !horizontal };
        var window = Box(name, width, height).With(new TouchArea(), new Clip(), scroll, content);
        scroll.NormalizedPosition = Vector2.UnitY;
        return window;
    }

    /// <summary>Makes the object's element stop the pointer.</summary>
    public static SceneObject Touchable(this SceneObject self)
    {
        self.Require<UiElement>().Touchable = true;
        return self;
    }

    /// <summary>Promises that the object's image has no pixel that can be seen through: see <see cref="Image.IsOpaque"/>.</summary>
    public static SceneObject Opaque(this SceneObject self)
    {
        self.Require<Image>().IsOpaque = true;
        return self;
    }

    public static SceneObject Tinted(this SceneObject self, Color color)
    {
        self.Require<Renderer>().Color = color;
        return self;
    }

    /// <summary>Sets which point of the object's rectangle stands on its position.</summary>
    public static SceneObject Pivoted(this SceneObject self, float x, float y)
    {
        self.Require<UiRect>().Pivot = new Vector2(x, y);
        return self;
    }
}

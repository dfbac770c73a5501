namespace Tarvine.Game;

// Text. Each label shrinks to fit its box; a side of zero sets no limit.
public static partial class Kit
{
    /// <summary>White with a dark outline: for titles, and for any text over a picture.</summary>
    public static SceneObject Heading(string name, string text, float size = 40, float width = 0, float height = 0) =>
        Ui.Label(name, text, Outlined(size, Palette.Ink), Color.White, width, height);

    /// <summary>Dark brown, for paper. With a width and a height it wraps.</summary>
    public static SceneObject Text(string name, string text, float size = 28, float width = 0, float height = 0) =>
        Ui.Label(name, text, new TextStyle { Size = size, Wraps = height > 0 }, Palette.Ink, width, height);

    /// <summary>A lighter, smaller remark on paper.</summary>
    public static SceneObject Note(string name, string text, float size = 20, float width = 0, float height = 0) =>
        Ui.Label(name, text, new TextStyle { Size = size, Bold = false, Wraps = height > 0 }, Palette.SoftInk, width, height);

    public static TextStyle Outlined(float size, Color outline) =>
        new() { Size = size, OutlineWidth = 1.5f + size / 14, OutlineColor = outline, Shadow = size / 20 };
}

namespace Tarvine.Services;

/// <summary>The lettering and the buttons that the house ads share.</summary>
static class AdLook
{
    public static Color Ink => Color.Hex(0x4A2C14);

    /// <summary>White letters with an outline, for use over pictures.</summary>
    public static SceneObject Caption(string name, string text, float size, float width = 0) => Ui.Label(
        name, text, new TextStyle { Size = size, OutlineWidth = size / 9 + 1, OutlineColor = Ink, Shadow = size / 16 }, Color.White, width);

    public static SceneObject Button(string name, string colour, float width, Action onClick, SceneObject caption) =>
        Ui.Button(name, width, 72, onClick, Ui.Image("Plate", "UI/Buttons/" + colour, width, 72), caption.At(0, 4));

    /// <summary>The small sign that owns up to being an ad.</summary>
    public static SceneObject Tag() => Ui.Fill("Tag", Color.Hex(0xFFD23F), 40, 24, cornerRadius: 8)
        .With(Ui.Label("Text", "Ad", new TextStyle { Size = 16 }, Ink));
}

namespace Tarvine.Services;

/// <summary>The parts of what the phone itself draws over the game: alerts, toasts and the help page.</summary>
static class SystemLook
{
    /// <summary>Canvas depths, all in front of the game and its ads.</summary>
    public const float HelpDepth = 2000, AlertDepth = 2001, ToastDepth = 2002;

    public const float ButtonHeight = 76;

    const float PopTime = 0.2f;

    static readonly Color ink = Color.Hex(0x4a2c14);
    static readonly TextStyle buttonText = new() { Size = 30, OutlineWidth = 4, OutlineColor = ink };

    public static SceneObject Heading(string text, float size, float width, TextAlign align = TextAlign.Center) =>
        Ui.Label("Title", text, new TextStyle { Size = size, Align = align }, ink, width, size * 1.4f);

    /// <summary>Running text. With a height of zero it is as tall as it needs to be.</summary>
    public static SceneObject Paragraph(string text, float size, float width, float height, TextAlign align = TextAlign.Center) =>
        Ui.Label("Message", text, new TextStyle { Size = size, Align = align, Bold = false, Wraps = true }, ink, width, height);

    /// <param name="color">The name of a button sprite.</param>
    public static SceneObject Button(string name, string text, string color, float width, Action onClick) => Ui.Button(
        name, width, ButtonHeight, onClick,
        Ui.Image("Back", "UI/Buttons/" + color, width, ButtonHeight),
        Ui.Label("Text", text, buttonText, Color.White, width - 36, 44).At(0, 4));

    /// <summary>Dims the game, takes its input, and pops the content up on a sheet of paper. Destroy the result to close it.</summary>
    public static SceneObject OpenDialog(string name, float depth, Vector2 size, Action onBack, params ReadOnlySpan<Entity> content)
    {
        var paper = Ui.Image("Panel", "UI/Panel", size.X, size.Y).With(content).Scaled(0.85f);
        var dialog = Ui.Canvas(name, depth).With(new ModalLayer { OnBack = onBack }, Ui.Curtain("Dim", Color.Hex(0x1c1030, 0.6f)), paper);
        dialog.MakePersistent();
        paper.TweenScale(1, PopTime).Ease(Ease.OutBack).Unscaled();
        return dialog;
    }
}

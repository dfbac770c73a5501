namespace Tarvine.Game;

// Buttons. They are silent, since most handlers play a cue of their own; see Clicking. A button's look lies under its child "Face".
public static partial class Kit
{
    /// <summary>How far the middle of a button's top lies above the middle of its picture, which includes the lip.</summary>
    const float LipLift = 4;
    const float IconGap = 6;

    /// <summary>A plump button with a caption ("Face/Label") and, if one of UI/Icons is named, an icon before it.</summary>
    public static SceneObject Button(
        string name, string caption, Tone tone, Action? onClick, float width = 240, float height = 84, string? icon = null)
    {
        var iconRoom = icon == null ? 0 : height * 0.62f;
        var label = Ui.Label("Label", caption, Outlined(height * 0.41f, OutlineOf(tone)), Color.White, width - iconRoom - 36);
        var button = Plump(name, tone, width, height, onClick, label.At(iconRoom / 2, LipLift));
        if (icon == null) return button;

        // The icon and the caption stand together in the middle.
        var captionWidth = label.Require<Label>().Block.Size.X;
        button.Face().Add(Icon(icon, iconRoom).At(-captionWidth / 2 - IconGap, LipLift));
        return button;
    }

    /// <summary>A square button with one of UI/Icons ("Face/Icon").</summary>
    public static SceneObject IconButton(string name, string icon, Tone tone, Action? onClick, float size = 72) =>
        Plump(name, tone, size, size, onClick, Icon(icon, size * 0.66f).At(0, LipLift));

    /// <summary>A square button with a large icon and a caption across its foot: the way into another screen.</summary>
    public static SceneObject Tile(string name, string icon, string caption, Tone tone, Action? onClick, float size = 96) => Plump(
        name, tone, size, size, onClick,
        Icon(icon, size * 0.68f).At(0, LipLift + 5),
        Heading("Label", caption, 20, size + 30).At(0, 6 - size / 2));

    /// <summary>A button with a coin and a price on it.</summary>
    public static SceneObject PriceButton(string name, Action onClick, float width, float height, out Label price)
    {
        var button = Button(name, "0", Tone.Yellow, onClick, width, height);
        price = button.Find("Face/Label")!.At(height * 0.28f, LipLift).Require<Label>();
        button.Face().Add(Coin("Coin", height * 0.56f).At(height * 0.55f - width / 2, LipLift));
        return button;
    }

    public static SceneObject CloseButton(Action? onClick) => IconButton("Close", "Close", Tone.Pink, onClick, 64);

    /// <summary>A plump button with anything on it. Its picture is "Face/Body".</summary>
    public static SceneObject Plump(string name, Tone tone, float width, float height, Action? onClick, params ReadOnlySpan<Entity> look) =>
        Ui.Button(name, width, height, onClick, [Ui.Image("Body", $"UI/Buttons/{tone}", width, height), .. look]).With(new HoverLift());

    /// <summary>One of UI/Icons.</summary>
    public static SceneObject Icon(string icon, float size = 48) => Ui.Image("Icon", $"UI/Icons/{icon}", size, size);

    /// <summary>Where to add badges and the like, so that they sink with the button.</summary>
    public static SceneObject Face(this SceneObject button) => button.Require<Button>().Face!;

    /// <summary>Gives the click sound to a button whose handler makes none.</summary>
    public static SceneObject Clicking(this SceneObject button)
    {
        var control = button.Require<Button>();
        control.OnClick = (() => SoundController.Play(cues => cues.button)) + control.OnClick;
        return button;
    }

    static Color OutlineOf(Tone tone) => tone switch
    {
        Tone.Green => Color.Hex(0x24591a),
        Tone.Blue => Color.Hex(0x17507d),
        Tone.Pink => Color.Hex(0x7d2347),
        _ => Palette.Ink,
    };
}

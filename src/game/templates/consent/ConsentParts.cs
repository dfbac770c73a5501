namespace Tarvine.Game;

/// <summary>What the four consent dialogs are made of. They are laid out on a stage of 1136 × 640.</summary>
static class ConsentParts
{
    public const float PaperWidth = 920;
    public const float TextWidth = 800;
    const string UnreadyFace = "UI/Buttons/Unready";

    /// <summary>A titled sheet of paper over a screen that takes no input. The terms lie on a page of their own, undimmed.</summary>
    public static SceneObject Sheet(ConsentDialog dialog, string title, float height, Action? onBack,
        params ReadOnlySpan<Entity> content) =>
        new SceneObject("Dialog", dialog, new ModalLayer { OnBack = onBack }).With(
            Ui.Curtain("Dim", dialog is TermsDialog ? Color.Clear : Palette.Dusk),
            Kit.Panel("Paper", PaperWidth, height, title).At(0, -18).With(content));

    public static SceneObject Prose(string name, string text, float width, float height, float size) =>
        Ui.Label(name, text, new TextStyle { Size = size, Bold = false, Wraps = true, Align = TextAlign.Left }, Palette.Ink, width, height);

    /// <summary>A tick box and its text; the whole row takes the click, and can shake to show that its tick is wanted.</summary>
    public static SceneObject Agreement(string name, string heading, SceneObject? detail, out Toggle toggle)
    {
        var mark = Kit.Icon("Tick", 56).At(4, 5);
        toggle = new Toggle { Mark = mark };

        var style = new TextStyle { Size = 21, Align = TextAlign.Left };
        var row = Kit.Well(name, TextWidth + 24, detail is null ? 54 : 96).Touchable().With(
            toggle,
            new Animator { Animations = [Nudge()] },
            Ui.Image("Box", "Rewards/check_box", 48, 48).At(-370, 0).With(mark),
            Ui.Label("Heading", heading, style, Palette.Ink, 720).At(30, detail is null ? 0 : 25));
        return detail is null ? row : row.With(detail.At(30, -15));
    }

    /// <summary>The row shakes from side to side and settles, while its box swells and shrinks back.</summary>
    static Animation Nudge()
    {
        const float seconds = 0.6f, swing = 14, swell = 0.25f, wiggle = 40;
        return new Animation(TermsDialog.Nudge, seconds)
            .Pose("", (row, time) => row.Transform.LocalPosition += new Vector3(swing * (1 - time / seconds) * MathF.Sin(time * wiggle), 0, 0))
            .Pose("Box", (box, time) => box.Transform.LocalScale *= 1 + swell * MathF.Sin(MathF.PI * time / seconds));
    }

    /// <summary>The small print under an agreement's heading.</summary>
    public static SceneObject Detail(string text, out Label label)
    {
        var detail = Prose("Detail", text, 720, 50, size: 17);
        label = detail.Require<Label>();
        return detail;
    }

    public static SceneObject Link(string name, string text, Action onClick)
    {
        var (style, colour) = (new TextStyle { Size = 19 }, Color.Hex(0x1F74B8));
        var width = new TextBlock(text, style).Size.X;
        var underline = Ui.Fill("Line", colour, width, 2).At(0, -13);
        return Ui.Button(name, width + 20, 40, onClick, Ui.Label("Text", text, style, colour), underline);
    }

    public static SceneObject SmallPrintLinks(ConsentDialog dialog) => new SceneObject("Links").With(
        Link("TermsLink", "Terms of Service", dialog.OnClickTermsOfSercvicesLink).At(-260, 0),
        Link("PrivacyLink", "Privacy Policy", dialog.OnClickPrivacyPolicyLink).At(-20, 0),
        Link("PartnersLink", "Advertising partners", dialog.OnClickAdvertisingNetworksAndTheirPartnersLink).At(240, 0));

    /// <summary>
    /// The start button of a terms dialog, wired to it. It is flat and grey until the required ticks are there, and lights up green;
    /// <paramref name="plain"/> is its face in between, where the button works before it lights up.
    /// </summary>
    public static SceneObject StartButton(TermsDialog dialog, Tone? plain = null)
    {
        var button = WideButton("Start", "Start playing", plain ?? Tone.Blue, dialog.OnClickStartPlayingButton);
        dialog.startButtonImage = button.Find("Face/Body")!.Require<Image>();
        var unready = dialog.unreadySprite = Resources.RequireSprite(UnreadyFace);
        var plainFace = plain is null ? unready : dialog.startButtonImage.Sprite;
        dialog.buttonSprites = [plainFace, Resources.RequireSprite($"UI/Buttons/{Tone.Green}")];
        dialog.startButtonImage.Sprite = unready;
        button.Find("Face/Label")!.Add(new UnreadyCaption { face = dialog.startButtonImage, unready = unready });
        return button;
    }

    public static SceneObject WideButton(string name, string text, Tone tone, Action onClick) =>
        Kit.Plump(name, tone, 300, 72, onClick, Kit.Heading("Label", text, 28).At(0, 4)).Clicking();
}

namespace Tarvine.Game;

/// <summary>The kit's parts at the small size that the editor's crowded screen needs.</summary>
static class EditorParts
{
    const float ButtonScale = 0.64f, ButtonHeight = 76, BoxHeight = 30, StepWidth = 28;

    /// <summary>Built at the kit's size and shrunk, so that its corners and lip shrink too.</summary>
    public static SceneObject Button(string name, string caption, Tone tone, Action onClick, float width, string? icon = null) =>
        Kit.Button(name, caption, tone, onClick, width / ButtonScale, ButtonHeight, icon).Clicking().Scaled(ButtonScale);

    /// <summary>The control for a field: a button, or a box to type in ("Value") between its steps ("Less", "More").</summary>
    public static SceneObject Control(Field field, float width) => field switch
    {
        Field.Typed { Nudge: { } nudge } typed => new SceneObject("Control").With(
            Key("Less", "−", StepWidth, () => nudge(-1)).At((StepWidth - width) / 2, 0),
            Box(typed, width - 2 * StepWidth - 6),
            Key("More", "+", StepWidth, () => nudge(1)).At((width - StepWidth) / 2, 0)),
        Field.Typed typed => Box(typed, width),
        Field.Pressed pressed => Showing(field, Key("Value", "", width, pressed.Press)),
        _ => throw new ArgumentException($"There is no control for {field.Name}."),
    };

    /// <summary>A flat, pale button. Its picture is "Face/Body".</summary>
    public static SceneObject Key(string name, string caption, float width, Action? onClick) => Ui.Button(name, width, BoxHeight, onClick,
        Plate("Body", "UI/Card", width, BoxHeight), Kit.Text("Label", caption, 17, width - 8)).With(new HoverLift());

    /// <summary>One of the kit's sliced pictures, with a finer border.</summary>
    public static SceneObject Plate(string name, string sprite, float width, float height)
    {
        var plate = Ui.Image(name, sprite, width, height);
        plate.Require<Image>().UnitsPerPixel = 0.45f;
        return plate;
    }

    static SceneObject Box(Field.Typed field, float width)
    {
        var label = Kit.Text("Label", "", 17, width - 8);
        var box = Plate("Value", "UI/Well", width, BoxHeight).Touchable();
        return Showing(field, box.With(label, new TextInput { Label = label.Require<Label>(), MaxLength = 24 }));
    }

    static SceneObject Showing(Field field, SceneObject control) =>
        control.With(new FieldView { field = field, label = control.GetInChildren<Label>()! });
}

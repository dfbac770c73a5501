/*
 * Builds the inspector card of the level editor and ties it to the editor in both directions. The
 * title, rows, help and buttons are each used twice, as fields through which the inspector reaches
 * them and as children of the card, so a new part needs both. Rows starts empty, and the inspector
 * gets Row as the function that makes its contents.
 */
namespace Tarvine.Game;

/// <summary>The panel beside the level, with a row for each field.</summary>
static class EditorInspector
{
    const float RowPitch = 35;

    const string Help = """
        Drag a piece up from the palette.
        Drag it to move it, a white knob
        to size it, the green one to turn it.
        Click a number to type it.

        Shift: no snapping
        Tab: next piece
        Delete: remove it
        Space: play and stop
        """;

    public static SceneObject Build(LevelEditor editor, EditorTools tools)
    {
        var title = Kit.Heading("Title", "", 26, 240).At(0, 286);
        var inspector = editor.inspector = new Inspector
        {
            editor = editor,
            tools = tools,
            title = title.Require<Label>(),
            rows = new SceneObject("Rows").At(0, 242),
            buildRow = Row,
            help = Kit.Note("Help", Help, 15, 256).At(0, -195),
            pieceButtons = new SceneObject("PieceButtons").At(0, -274).With(
                EditorParts.Button("Copy", "Copy", Tone.Blue, editor.CopySelected, 120).At(-64, 0),
                EditorParts.Button("Delete", "Delete", Tone.Pink, editor.DeleteSelected, 120).At(64, 0)),
        };
        return Kit.Card("Inspector", 288, 652).With(inspector, title, inspector.rows, inspector.help, inspector.pieceButtons);
    }

    /// <summary>
    /// Rows run downwards from the top of their parent: index 3 lies at -105. The name ends at x
    /// -18 and the control begins at -12.
    /// </summary>
    static SceneObject Row(Field field, int index) => new SceneObject(field.Name).At(0, -index * RowPitch).With(
        Ui.Label("Name", field.Name, new TextStyle { Size = 17, Bold = false, Align = TextAlign.Left }, Palette.Ink, 108).At(-72, 0),
        EditorParts.Control(field, 140).At(58, 0));
}

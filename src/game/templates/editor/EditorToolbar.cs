/*
 * Builds the editor's top row around one EditorTools: the number control reads and writes
 * tools.levelNumber, and the buttons call its methods. Build also hands the "Variant" label to
 * tools.editor.levels, so those objects must exist before it runs.
 */
using static Tarvine.Game.EditorParts;

namespace Tarvine.Game;

/// <summary>The row above the level: its number, and the tools that load and save it.</summary>
static class EditorToolbar
{
    public static SceneObject Build(EditorTools tools)
    {
        var number = Field.Whole("Level", () => tools.levelNumber, level => tools.levelNumber = level);
        // Hidden at first, it stands in the gap between "Save draft", which ends at x -34, and
        // "Files", which begins at 110.
        var variant = tools.editor.levels.levelB_sign = Kit.Text("Variant", "Variant: none", 14).At(28, 0).Inactive();
        return new SceneObject("Toolbar").With(
            Kit.Heading("Title", "Level", 26).At(-590, 0),
            new SceneObject("Number").At(-474, 0).With(Control(number, 140)),
            Button("Load", "Load", Tone.Blue, tools.Load, 100).At(-342, 0),
            Button("Save", "Save", Tone.Green, tools.Save, 100).At(-236, 0),
            Button("SaveDraft", "Save draft", Tone.Yellow, tools.SaveDraft, 146).At(-107, 0),
            variant,
            Button("Files", "Files", Tone.Blue, tools.ShowFileTools, 100).At(160, 0),
            Button("Clear", "Clear", Tone.Pink, tools.Clear, 100).At(286, 0));
    }
}

/*
 * Builds the palette as pairs of a tab and a shelf, all created up front and kept in one list.
 * Clicking a tab runs Open, which shows one shelf and hides the others. Each slot adds its
 * catalogue entry to the editor when clicked.
 */
namespace Tarvine.Game;

/// <summary>The pieces under the level: a tab for each shelf of the <see cref="Catalogue"/>, and the open shelf's slots.</summary>
static class EditorPalette
{
    /// <summary>
    /// Left is the outer edge, and half a pitch is added to reach a centre: slot 0 lies at -445.5.
    /// Twelve slots of 81 fill the width exactly, up to 486.
    /// </summary>
    const float TabPitch = 121, SlotPitch = 81, Left = -486;

    public static SceneObject Build(LevelEditor editor)
    {
        var palette = new SceneObject("Palette");
        List<(SceneObject Tab, SceneObject Shelf)> pages = [];
        foreach (var (index, (name, entries)) in Catalogue.Shelves.Index())
        {
            var tab = EditorParts.Key($"{name}Tab", name, TabPitch - 5, () => Open(index)).At(Left + (index + 0.5f) * TabPitch, 36);
            var shelf = new SceneObject("Shelf").At(0, -17);
            foreach (var (place, entry) in entries.Index()) shelf.Add(Slot(editor, entry).At(Left + (place + 0.5f) * SlotPitch, 0));
            pages.Add((palette.Add(tab), palette.Add(shelf)));
        }
        // This has to follow the loop, since Open only reaches pages already in the list; without
        // it the shelves would all show at once.
        Open(0);
        return palette;

        void Open(int opened)
        {
            foreach (var (index, (tab, shelf)) in pages.Index())
            {
                shelf.SetActive(index == opened);
                tab.Find("Face/Body")!.Tinted(index == opened ? Palette.Gold : Color.White);
            }
        }
    }

    /// <summary>
    /// The portrait starts as an empty image, and the slot component receives it together with the
    /// entry.
    /// </summary>
    static SceneObject Slot(LevelEditor editor, CatalogueEntry entry)
    {
        const float width = SlotPitch - 5, height = 68;
        var portrait = Ui.Box("Portrait", 64, 44).With(new Image()).At(0, 8);
        return Ui.Button(entry.Name, width, height, () => editor.Add(entry),
                EditorParts.Plate("Body", "UI/Card", width, height), portrait, Kit.Text("Label", entry.Name, 12, width - 10).At(0, -21))
            .With(new HoverLift(), new PaletteSlot { editor = editor, entry = entry, portrait = portrait.Require<Image>() });
    }
}

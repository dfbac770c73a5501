/*
 * Assembles the 960 by 540 view that is laid over the level and links its parts to their scripts.
 * Build makes the LevelView first, because Frame passes it on to the SelectionFrame, which also
 * receives the knobs' handles. Notice stores its script in editor.notice, so Build must run before
 * the editor can show one.
 */
namespace Tarvine.Game;

/// <summary>What lies over the editor's level but not in its thumbnail: the selection's frame, the banner and the notice.</summary>
static class EditorView
{
    const float BannerHeight = 40;

    /// <summary>
    /// The name ends the knob's object name, and X and Y become its handle's side: "NW" gives
    /// "SizeNW" with side (-1, 1).
    /// </summary>
    static readonly (string Name, int X, int Y)[] sides =
        [("N", 0, 1), ("S", 0, -1), ("NW", -1, 1), ("NE", 1, 1), ("SW", -1, -1), ("SE", 1, -1), ("W", -1, 0), ("E", 1, 0)];

    public static Vector2 Size => new(960, 540);

    public static SceneObject Build(LevelEditor editor)
    {
        // The strip's middle is at (40 - 540) / 2 = -250, so it fills the view's lowest 40 units.
        var view = new LevelView
        {
            editor = editor,
            bannerStrip = Ui.Fill("BannerStrip", Palette.Dusk.WithAlpha(0.4f), Size.X, BannerHeight).At(0, (BannerHeight - Size.Y) / 2)
                .With(Kit.Heading("Label", "Banner", 18)),
        };
        return Ui.Box("View", Size.X, Size.Y)
            .With(new TouchArea(), new Clip(), view, view.bannerStrip, Frame(view), Notice(editor).At(0, 240));
    }

    static SceneObject Frame(LevelView view)
    {
        List<SceneObject> knobs = [];
        foreach (var (name, x, y) in sides)
            knobs.Add(Knob($"Size{name}", Color.White, 14, new SizeHandle { side = new Vector2(x, y) }));
        knobs.Add(Knob("Turn", Palette.Leaf, 20, new TurnHandle()));
        knobs.Add(Knob("Journey", Palette.Berry, 20, new JourneyHandle()));

        var outline = new LineRenderer { Width = 2.5f, Color = Palette.Gold };
        var frame = new SelectionFrame { view = view, outline = outline, handles = [.. knobs.Select(knob => knob.Require<Handle>())] };
        return new SceneObject("Selection", frame, outline).With([.. knobs]);
    }

    /// <summary>
    /// A corner radius of half the size makes a disc. The top is 4 smaller, which leaves a dark rim
    /// of 2: a knob of 14 has a top of 10.
    /// </summary>
    static SceneObject Knob(string name, Color color, float size, Handle handle) =>
        Ui.Fill(name, Palette.Ink, size, size, size / 2).Touchable()
            .With(handle, Ui.Fill("Top", color, size - 4, size - 4, size / 2 - 2)).Inactive();

    static SceneObject Notice(LevelEditor editor)
    {
        var (plate, label) = (EditorParts.Plate("Plate", "UI/Card", 200, 42), Kit.Text("Label", "", 20, Size.X - 80));
        editor.notice = new EditorNotice { plate = plate.Require<Image>(), label = label.Require<Label>() };
        return new SceneObject("Notice", editor.notice, new Opacity()).With(plate, label);
    }
}

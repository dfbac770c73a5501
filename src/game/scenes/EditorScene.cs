/*
 * Assembles the editor around one LevelEditor, which the tools, palette, inspector and level view
 * share. The stage comes first, because its GameManager becomes the editor's controller. Play and
 * Stop occupy the same spot, and the onPlaying callback decides which of them is active.
 */
namespace Tarvine.Game;

/// <summary>The level editor: the level in a window, tools above it, the palette below and the fields beside it.</summary>
public static class EditorScene
{
    public const string Name = "LevelEditor";

    static readonly Vector2 viewCentre = new(-148, 24);

    public static void Build(LoadedScene scene)
    {
        var editor = new LevelEditor { controller = AddStage(scene), levels = new LevelManager() };
        var tools = new EditorTools { editor = editor };
        scene.Add(new SceneObject("LevelManager", editor.levels, new LevelSceneGravityChecker(), tools, editor));

        // Eight units larger than the view and on the same centre, which leaves a rim of 4 on each
        // side.
        var frame = EditorView.Size + new Vector2(8);
        scene.Add(Ui.Canvas("Desk", depth: -1).With(
            Ui.Fill("Top", Color.Hex(0xe2b673), Canvas.Width, Canvas.Height),
            Ui.Fill("Frame", Palette.Ink, frame.X, frame.Y, cornerRadius: 5).At(viewCentre)));

        var panels = new SceneObject("Panels", new Opacity()).With(
            EditorToolbar.Build(tools).At(0, 329),
            EditorPalette.Build(editor).At(viewCentre.X, -305),
            EditorInspector.Build(editor, tools).At(488, -28));
        var shield = Kit.Shield("Shield").With(new NoDrawingHere()).Inactive();
        var play = EditorParts.Button("Play", "Play", Tone.Green, editor.Play, 288, "Play").At(488, 329);
        var stop = EditorParts.Button("Stop", "Stop", Tone.Pink, editor.Stop, 288, "Retry")
            .With(new NoDrawingHere()).At(488, 329).Inactive();
        // The shield follows the panels to lie over them, but precedes the view and both buttons,
        // so it does not cover those.
        scene.Add(Ui.Canvas("Editor").With(panels, shield, EditorView.Build(editor).At(viewCentre), play, stop));

        editor.onPlaying = playing =>
        {
            panels.Require<Opacity>().Alpha = playing ? 0.4f : 1;
            (shield.ActiveSelf, stop.ActiveSelf, play.ActiveSelf) = (playing, playing, !playing);
        };
    }

    static GameManager AddStage(LoadedScene scene)
    {
        var controller = PlayScene.AddStage(scene, GameManager.Mode.LevelEditorMode);
        // Returned disabled, and the onPlaying callback set in Build does not enable it.
        controller.Enabled = false;
        controller.lineTemplates = DrawingTemplates.Lines(controller.EditorLineSize);
        return controller;
    }
}

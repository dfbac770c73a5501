/*
 * Drives the level editor as a user would, with clicks, drags, keys and typed values, and checks
 * the scene, the notices and the files that result. EditorDriver opens the editor; tests place
 * pieces from shelves, play and stop the level, then compare the level text, the loaded LevelData
 * or the objects in the scene. Failing saves and loads are checked through the text in Notice.
 */
namespace Tarvine.Tests;

public sealed class LevelEditorTests
{
    [Fact]
    public void A_level_is_built_played_and_saved_with_the_mouse_and_leaves_the_progress_alone()
    {
        using var editor = new EditorDriver();
        var number = editor.Levels.GetTotalLevelNumber() + 1;
        editor.Click("Save");
        Assert.Equal("Not saved: the level needs one seed, and has 0.", editor.Notice);

        editor.BuildSlide();
        editor.Click("Play");
        editor.SolveSlide();
        editor.RunUntil(() => editor.Notice == "Won, with 3 of 3 stars.");
        editor.Click("Stop");
        editor.Click("Save");
        var thumbnail = ProjectFolder.PathOf(LevelManager.ScreenshotPath(number));
        Assert.Equal(new Vector2(390, 220), Resources.Sprite($"Screenshots/{number}")!.Size);

        editor.Click("Last line/Value");
        editor.Click("Banner/Value");
        editor.Click("Save");

        var level = LevelData.Load(number)!;
        Assert.Equal((new Vector2(-5, 2), new Vector2(3, -2.4f), true), (level.seedPosition, level.star_C_Position, level.isShowBanner));
        Assert.Equal(19, Assert.Single(level.listObstacleData).scale.X, 0.001f);
        Assert.NotNull(Resources.Sprite(PiecePaths.Hint(level.hintData.spriteId)));
        Assert.True(PlacedPieces.Hint!.Require<SpriteRenderer>().IsRunning);
        // The level was played and won, yet the preferences hold no key.
        Assert.Empty(Prefs.Keys);

        // A folder under the thumbnail's name makes its write fail, which the notice must report.
        File.Delete(thumbnail);
        Directory.CreateDirectory(thumbnail);
        editor.Click("Save");
        Assert.Contains("was not written", editor.Notice);
    }

    [Fact]
    public void Nothing_stirs_while_editing_and_a_stop_undoes_whatever_the_play_did()
    {
        using var editor = new EditorDriver();
        editor.Place("Cast", "Seed", -5, 2);
        editor.Place("Cast", "Tarvine", 6, -2);
        editor.Place("Cast", "Star", -5, 0);
        editor.Place("Wood", "Crate", 0, 0);
        editor.Place("Hazards", "Wire", 6, 3);
        editor.Place("Machines", "Portal", 2, 3);
        editor.Place("Ground", "Block", 3, 0);
        editor.Click("Moving/Value");
        // The level text and the number of root objects are the measure: each stop has to bring
        // back both exactly.
        var (text, objects) = (editor.Levels.GetLevelData(1), SceneLoader.Active.Roots.Count);

        // The second round plays the scene that the first stop restored, so anything left behind
        // shows up.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            editor.Run(1);
            Assert.False(SoundController.Instance.isPlayingSparkSound);
            editor.Tap(Key.Space);
            editor.Click(Vector2.One);
            editor.Run(0.5f);
            Assert.Equal(Vector2.Zero, SceneSearch.Named(PieceIds.Crate)!.Transform.Position2D);
            editor.Trace(new(-2, 3), new(-1, 3));
            editor.RunUntil(() => editor.Notice == "The seed is lost.");
            editor.Click("Stop");
            Assert.Equal((text, objects), (editor.Levels.GetLevelData(1), SceneLoader.Active.Roots.Count));
        }
        Assert.Empty(Prefs.Keys);
    }

    [Fact]
    public void Pieces_are_picked_moved_turned_sized_copied_and_deleted()
    {
        using var editor = new EditorDriver();
        var block = editor.Place("Ground", "Block", 0, 0).Transform;
        var sand = editor.Place("Scenery", "Sand", 0, 1);
        // Placing the sand has set this flag, and deleting the sand at the end must clear it.
        Assert.True(GameManager.isReverseGravity);

        editor.Trace(new(0, -0.5f), new(2, -1.5f));
        editor.Pull("Turn", -1.69f, -1.69f);
        editor.Pull("SizeE", 0, 1);
        editor.Enter("Scale y", "0.5");
        editor.Enter("X", "nonsense");
        Assert.Equal((90f, new Vector2(4, 0.5f)), (block.Rotation, block.LocalScale.XY()));
        // The drag takes the block from (0, 0) to (2, -1). After the quarter turn its E handle
        // points up, so pulling it by 1 adds 1 to the length and, with the far end fixed, moves
        // the centre up by half of that, to (2, -0.5). The text typed into X changes nothing.
        Assert.Equal(0, Vector2.Distance(new Vector2(2, -0.5f), block.Position2D), 0.001f);

        editor.Click("Copy");
        // A trace that ends where it starts only picks, so the delete falls on the sand and not on
        // the new copy.
        editor.Trace(new(-1, 0.8f), new(-1, 0.8f));
        editor.Tap(Key.Delete);
        Assert.False(sand.IsAlive || GameManager.isReverseGravity);
    }

    [Theory]
    [InlineData(false, "The file of level 900 is missing or unreadable. The scene is empty.")]
    [InlineData(true, "The file of level 900 holds level 1. The scene is empty.")]
    public void A_load_that_finds_no_such_level_empties_the_scene_and_says_why(bool misnumbered, string notice)
    {
        using var editor = new EditorDriver();
        editor.Place("Cast", "Seed", -5, 2);
        editor.Place("Ground", "Block", 0, -4);
        // The copy is named 900 but still says level 1 inside, so the file and its content
        // disagree.
        if (misnumbered) File.Copy(ProjectFolder.PathOf(LevelManager.JsonFilesPath(1)), ProjectFolder.PathOf(LevelManager.JsonFilesPath(900)));

        editor.Load(900);

        Assert.Empty(PlacedPieces.All());
        Assert.Equal(notice, editor.Notice);
    }

    [Fact]
    public void The_editor_starts_the_game_in_which_the_key_A_shows_the_update_popup()
    {
        using var editor = new EditorDriver();
        editor.Click("Files");
        editor.Click("The game/Value");
        editor.Click("Paper/Terms");
        editor.Click("Paper/Start");
        editor.RunUntil(() => editor.CanClick("Level/Play"));
        Assert.False(editor.CanClick("UpdateNow"));

        editor.Tap(Key.A);
        editor.Click("UpdateNow");
    }

    [Fact]
    public void Every_piece_of_the_game_is_on_the_palette_and_all_its_fields_work()
    {
        using var editor = new EditorDriver();
        foreach (var entry in Catalogue.Shelves.SelectMany(shelf => shelf.Entries))
        {
            editor.Editor.Add(entry);
            foreach (var view in SceneSearch.Named("Rows")!.GetAllInChildren<FieldView>())
            {
                var before = view.field.Read();
                (view.field as Field.Typed)?.Nudge?.Invoke(1);
                (view.field as Field.Pressed)?.Press();
                // A field that is neither typed nor pressed would stay as it was and fail here
                // too.
                Assert.True(before != view.field.Read(), $"{entry.Name}: {view.field.Name} stays {before}");
            }
        }

        var offered = Json.Read<LevelData>(editor.Levels.GetLevelData(1)).listObstacleData.Select(piece => PiecePaths.Obstacle(piece.id));
        var known = Resources.RegisteredPaths.Where(path => path.StartsWith("Obstacles/"));
        // Obstacles that the palette lacks would turn up in this difference. Fan and portal do so
        // because a level keeps them in lists of their own, fanData and portalData.
        Assert.Equal([PiecePaths.Fan, PiecePaths.Portal], known.Except(offered).Order());
    }
}

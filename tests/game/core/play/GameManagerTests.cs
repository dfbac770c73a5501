/*
 * Runs whole attempts and checks what the game manager makes of them: the events it raises, the
 * records and missions it saves, the picture of a lost level and the hints it shows. Wins and
 * losses come mostly from simulated play, and in one test from direct calls. Much of the state is
 * static or kept in the preferences, so values set before a start are part of each test's setup.
 * The last test plays the same stage in editor mode, where no ending may leave a trace.
 */
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class GameManagerTests : IDisposable
{
    readonly Playground game = new();
    readonly List<(bool Won, bool First)> endings = [];

    /// <summary>
    /// Field initialisers run before this body, so the Playground already exists when the test
    /// begins to listen. The list keeps the order and number of endings, which lets the tests prove
    /// that there was exactly one or none.
    /// </summary>
    public GameManagerTests() => GameManager.GameEnded += (won, first) => endings.Add((won, first));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, 5, true, 5)]
    [InlineData(4, 4, false, 4)]
    [InlineData(4, 3, false, 4)]
    public void A_win_is_recorded_and_is_a_first_win_only_above_the_highest_solved_level(int solved, int level, bool first, int highest)
    {
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        game.Play(level, Solution.Of(level).Stroke);

        Assert.Equal([(true, first)], endings);
        // The previous record still shows what stood before this win, which is 0 although 3 stars
        // were just saved.
        Assert.Equal((highest, 3, 0),
            (Prefs.GetInt(ReferenceBook.MAX_SOLVED_LEVEL), LevelManager.StarRecordOf(level), GameManager.previousStarRecord));
        // The new record becomes the previous one only with the next start, which also sets the
        // star count back to 0.
        game.Start(level);
        Assert.Equal((3, 0), (GameManager.previousStarRecord, GameManager.starCount));
    }

    [Fact]
    public void A_lost_seed_stands_still_and_leaves_a_picture_but_no_record()
    {
        // There is no ground in this sketch, so the seed falls until the level counts as lost.
        game.Drop(new LevelSketch().Seed(0, 0));
        var lostAt = game.RunUntilEnded().SeedPath[^1];
        // Goes on after the loss, so that a seed still moving would have left the place where it
        // was lost.
        game.Run(0.5f);

        Assert.Equal([(false, false)], endings);
        Assert.InRange(lostAt.Y, -5.35f, -5.15f);
        Assert.Equal((lostAt, true), (game.SeedAt, game.Seed.Require<SpriteRenderer>().Enabled));
        Assert.False(Prefs.HasKey(ReferenceBook.MAX_SOLVED_LEVEL));
        using var picture = Texture.Decode(File.ReadAllBytes(DataFolder.PathOf("failedLevel.png")))!;
        Assert.Equal((782, 440), (picture.Width, picture.Height));
    }

    [Fact]
    public void A_caught_seed_cannot_be_killed_or_dropped_and_wins_after_the_swallow()
    {
        // The wire lies across the Tarvine's belly, where the seed is drawn in.
        game.Drop(Flat(0, 1).TarvineOn(0, Floor).Wire(new(-1, -2.3f), new(1, -2.3f)));
        game.RunUntil(() => TarvineController.gotSeed);
        var caughtAt = Time.Elapsed;
        // A finished line would normally release the seed, but a caught one must stay kinematic.
        game.Draw([new(4, 0), new(4.2f, 0)]);
        Assert.Equal(BodyType.Kinematic, game.SeedBody.Type);

        game.RunUntil(() => endings.Count > 0);
        // The win waits for the swallow, about 0.835 seconds after the catch, and is not reported
        // at the catch itself.
        Assert.Equal(0.835, Time.Elapsed - caughtAt, 0.02);
        Assert.Equal([(true, true)], endings);
        Assert.Equal((false, "seed_hit"), (game.Seed.IsAlive, SceneSearch.Named("mySeed")!.Require<SpriteRenderer>().Sprite?.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_attempt_ends_only_once(bool won)
    {
        List<GameState> states = [];
        GameManager.GameStateChanged += (state, _) => states.Add(state);
        game.Start(1);
        // Whichever call comes first decides, and the later ones must change neither the events
        // nor the saved record.
        if (!won) game.Manager.GameOver();
        game.Manager.Win();
        game.Manager.GameOver();
        game.Manager.Win();

        // Level 1 has no record yet, so a win here is also a first win and both values equal the
        // same flag.
        Assert.Equal([(won, won)], endings);
        Assert.Equal([GameState.Playing, GameState.GameOver], states);
        Assert.Equal(won, Prefs.HasKey(ReferenceBook.MAX_SOLVED_LEVEL));
    }

    [Fact]
    public void The_level_keeps_to_the_HUD_when_the_window_changes_its_shape()
    {
        Screen.Resize(1024, 768);
        game.Start(1);
        // The picture keeps its 16:9 shape: a width of 1024 gives a height of 576, and the
        // remaining 192 are split into bars of 96 above and below.
        Assert.Equal(new Rect(0, 96, 1024, 576), Camera.Main!.PixelRect);

        Screen.Resize(1280, 720);
        game.Step();
        Assert.Equal(Screen.Bounds, Camera.Main.PixelRect);
    }

    [Theory]
    [InlineData(0, 0, 1, true, true)]
    [InlineData(1, 2, 2, false, false)]
    [InlineData(2, (int)BG_NAME.SKY, 1, true, true)]
    public void A_win_completes_the_daily_missions_that_it_meets(int kind, int item, int level, bool second, bool third)
    {
        // Level 1 is played whatever the case says, so a third mission that asks for level 2 must
        // stay open.
        DataSaver.saveData(new DailyMissionData(kind, item, level), ReferenceBook.DAILY_MISSION_DATA);
        game.Play(1, Solution.Of(1).Stroke);

        // Loads the record afresh, so the test sees what the win has saved and not an object in
        // memory.
        var missions = DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA)!;
        Assert.Equal((second, third), (missions.isSecondMissionComplete, missions.isThirdMissionComplete));
    }

    [Fact]
    public void A_restarted_attempt_keeps_its_stage_event_and_the_first_level_is_reported_once()
    {
        var level = new LevelSketch().Seed(0, 0);
        level.Data.author = "Ann Other";
        game.Start(level.Data);
        game.Start(1);
        // The first attempt never ended, so its stage event outlives the start of level 1. The
        // space in the author's name is dropped.
        Assert.Equal("000_NORMAL/000_FirstPack/1000@AnnOther", GameManager.authorInfo);

        game.Drop(level);
        // Once an attempt has ended, the next start may take over the event of its own level.
        game.RunUntilEnded();
        game.Start(1);
        Assert.Equal("000_NORMAL/000_FirstPack/1@unknown", GameManager.authorInfo);
        Assert.Single(App.Service<Journal>().Entries, entry => entry.Name == "af_level1");
    }

    [Theory]
    [InlineData(null, "Json/999")]
    [InlineData("{ broken", "Json/999")]
    [InlineData("""{"seedPosition": {"x": 1e999}}""", "Json/999")]
    [InlineData("""{"grassData": [{"patternType": 1, "spriteSize": {"x": 2e9, "y": 1}}]}""", "Json/999")]
    [InlineData("""{"fanData": [{"effectStartLifeTime": 900, "effectEmissionRateOverTime": 900}]}""", "Json/999")]
    [InlineData("""{"fanData": [null]}""", "Json/999")]
    [InlineData("""{"listObstacleData": [{"id": "Wire", "isMoving": true, "grassChildren": [null]}]}""", "Json/999")]
    [InlineData("""{"listObstacleData": [{"id": " Cannon "}]}""", "Obstacles/Cannon")]
    public void A_level_that_cannot_be_built_leads_back_to_the_main_screen(string? file, string named)
    {
        // Null registers nothing, which makes level 999 a level without a file. The other cases
        // have a file that is malformed, holds null entries or numbers out of all bounds, or names
        // an unknown piece.
        if (file != null) Resources.Register("Json/999", file);
        game.Start(999);
        game.WaitForScene("FirstScene");

        // The log has to name the culprit: the level file, or the path of the missing piece with
        // the spaces around its id trimmed.
        Assert.Contains(game.LogLines, line => line.Level == LogLevel.Error && line.Message.Contains(named));
        Assert.Empty(endings);
        Assert.False(Director.stageStarted);
    }

    [Fact]
    public void A_tutorial_level_shows_its_hint_and_traces_it_until_the_player_has_drawn()
    {
        game.Start(9);
        Assert.Null(SceneSearch.FirstTagged(Tags.Hint) ?? SceneSearch.First<FingerGuide>()?.Owner);

        game.Start(1);
        var (hint, finger) = (SceneSearch.FirstTagged(Tags.Hint)!, SceneSearch.First<FingerGuide>()!);
        Assert.Equal("1", hint.Require<SpriteRenderer>().Sprite?.Name);
        // The path is followed twice in a row, which proves that the finger starts over after the
        // last waypoint.
        foreach (var waypoint in FingerGuide.PathOf(1).Concat(FingerGuide.PathOf(1)))
            game.RunUntil(() => Vector2.Distance(finger.Transform.Position2D, waypoint) < 0.1f, seconds: 1.5f);

        game.Draw(Dab);
        Assert.False(hint.IsAlive || finger.IsAlive);
    }

    [Fact]
    public void The_hint_button_shakes_after_two_retries_and_after_every_third_from_six_on()
    {
        var shaken = Enumerable.Range(0, 10).Where(retries =>
        {
            // The count has to be in place before the start, since the button's state is read
            // right after it.
            Director.retryTimes = retries;
            game.Start(9);
            return game.Manager.gameplayUIManager.btnHint.GetInChildren<Animator>()!.State == "HintShake";
        });
        // Two retries shake the button, three to five do not, and from six on each multiple of
        // three does.
        Assert.Equal([2, 6, 9], shaken);
    }

    [Fact]
    public void In_the_editor_a_level_that_was_placed_by_hand_is_played_without_consequences()
    {
        var editor = new LevelManager();
        SceneLoader.Register("LevelEditor", scene =>
        {
            // The level is built by hand inside the scene and the stage is added around it,
            // instead of being started from level data.
            scene.Add(new SceneObject("LevelManager", editor));
            LevelBuilder.Build(Flat(0, 1).TarvineOn(0, Floor).Data);
            PlayScene.AddStage(scene, GameManager.Mode.LevelEditorMode);
        });
        Prefs.SetInt(ReferenceBook.USING_CHARACTER, (int)SEEDS.CAT);
        SceneLoader.Load("LevelEditor");
        game.Run(0.5f);
        Assert.Equal(1, game.SeedAt.Y);

        game.Draw(Dab);
        Assert.True(game.RunUntilEnded().IsWon);
        // The chosen cat is ignored in favour of seed 0, and the editor keeps both points of the
        // stroke.
        Assert.Equal((0.1f, 0, 2), (game.Manager.lineSize, GameManager.seedInfo!.item_num, editor.listLineRendererPos.Count));
        Assert.Empty(endings);
        Assert.False(Prefs.HasKey(ReferenceBook.STAR_RECORD));
    }
}

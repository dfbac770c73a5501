/*
 * Checks the tools that load, save, split and rewrite level files. Tests write or copy a file
 * under a free number, load it into the scene, and read the scene back through GetLevelData or a
 * save. To compare whole levels, Meaning reduces each to what the game can tell apart and
 * AssertAlike walks the two JSON trees with a tolerance for numbers. FileOf and Put turn level
 * numbers into files.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

public sealed class LevelManagerToolsTests
{
    /// <summary>
    /// No file may have this number beforehand, as File.Copy refuses to overwrite and a save test
    /// expects the file to be absent.
    /// </summary>
    const int Scratch = 900;

    /// <summary>
    /// An escaped quote does not end a string, so the brackets and comma around it stay on one
    /// line. An escaped backslash does not hide the quote after it, so in the last row the next
    /// comma breaks the line while the one in b,c does not. A closing bracket without a partner
    /// gets no indent.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("[", "[")]
    [InlineData("[1,[2,3]]", "\n[\n\t1,\n\t[\n\t\t2,\n\t\t3\n\t]\n]")]
    [InlineData("]1,2", "\n\n]1,\n2")]
    [InlineData("""{"a":"{[,\"]}"}""", "\n{\n\t\"a\":\"{[,\\\"]}\"\n}")]
    [InlineData("""["a\\","b,c"]""", "\n[\n\t\"a\\\\\",\n\t\"b,c\"\n]")]
    public void The_layout_breaks_lines_only_outside_strings(string compact, string laidOut) =>
        Assert.Equal(laidOut, LevelManager.JsonEnterConvert(compact));

    [Fact]
    public void Every_shipped_level_means_the_same_after_a_load_and_a_save()
    {
        using var editor = new EditorDriver();
        var numbers = Directory.GetFiles(Checkout.PathOf("resources/Json"))
            .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), out var number) ? number : 0)
            .Where(number => number > 0).ToList();
        Assert.NotEmpty(numbers);

        foreach (var number in numbers)
        {
            // Loaded before the save replaces the file, or the level would be compared with
            // itself.
            var shipped = LevelData.Load(number)!;
            editor.Levels.LoadLevelFromLevelFile(number);
            editor.Step(3);
            Assert.True(editor.Levels.OverwriteLevelData(number), $"level {number} is refused");
            editor.Levels.StopRoutines(); // a thumbnail takes longer than all the rest
            AssertAlike(Meaning(shipped), Meaning(LevelData.Load(number)!), $"level {number}");
        }
    }

    [Fact]
    public void A_load_fills_in_a_fans_zeros_and_keeps_riders_and_portal_depth()
    {
        using var editor = new EditorDriver();
        var rider = new GrassData
        {
            patternType = 8,
            position = new(0, 0.5f),
            rotationZ = 350,
            scale = new(0.5f, 1),
            spriteSize = new(2, 0.5f),
        };
        Put(new LevelData
        {
            levelNumber = Scratch,
            fanData = [new FanData { scale = Vector3.One }],
            portalData = [new PortalData { myPosition = new(1, 2, 5), myScale = Vector3.One }],
            listObstacleData = [new ObstacleData { id = PieceIds.Block, scale = new(-2, 1), isMoving = true, grassChildren = [rider] }],
        });

        editor.Levels.LoadLevelFromLevelFile(Scratch);
        SceneSearch.FirstTagged(Tags.Obstacle)!.Name += " (1)";
        var level = Json.Read<LevelData>(editor.Levels.GetLevelData(Scratch));

        var fan = level.fanData[0];
        // The fan in the file has only a scale; its zero speed, lifetime, rate and spin are filled
        // in on the way through the scene.
        Assert.Equal((3f, 3f, 70f, 10f), (fan.effectStartSpeed, fan.effectStartLifeTime, fan.effectEmissionRateOverTime, fan.fanSpinSpeed));
        Assert.NotNull(SceneSearch.Named("Fan_1"));
        Assert.Equal(5, level.portalData[0].myPosition.Z);
        Assert.Equal((PieceIds.Block, Json.Write(rider)),
            (level.listObstacleData[0].id, Json.Write(level.listObstacleData[0].grassChildren[0])));
        Assert.Empty(level.grassData);
        Assert.False(level.isReverseGravity);
        Assert.True(editor.Levels.levelB_sign!.ActiveSelf);
    }

    [Fact]
    public void A_wrong_or_missing_file_leaves_an_empty_scene_which_reads_as_stand_ins()
    {
        using var editor = new EditorDriver();
        File.Copy(FileOf(1), FileOf(Scratch));
        // A good level comes first so that the failed load has something to clear.
        editor.Levels.LoadLevelFromLevelFile(10);
        editor.Levels.LoadLevelFromLevelFile(Scratch);
        Assert.Empty(PlacedPieces.All());

        editor.Levels.LoadLevelFromLevelFile(11);
        Assert.Throws<InvalidDataException>(() => editor.Levels.LoadLevelFromLevelFile(Scratch + 1));
        Assert.Empty(PlacedPieces.All());

        var level = Json.Read<LevelData>(editor.Levels.GetLevelData(Scratch));
        Assert.Equal((Vector2.One, false, new Vector2(0, 300)), (level.seedPosition, level.tarvineSeeingLeft, level.star_C_Position));
        Assert.Equal(3, editor.LogLines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void Each_save_writes_only_what_passes_its_checks()
    {
        using var editor = new EditorDriver();
        (string Doubled, bool Draft)[] cases = [(Tags.Portal, false), (Tags.Seed, false), (Tags.TarvineBody, true), (Tags.Star, true)];
        foreach (var (doubled, draft) in cases)
        {
            editor.Levels.LoadLevelFromLevelFile(1);
            // Two portals of one number make a pair, which the draft cases show to be acceptable;
            // one more portal breaks the pairing.
            foreach (var _ in (int[])[1, 2]) LevelBuilder.BuildPortal(new PortalData { portalNumber = 77 });
            SceneSearch.FirstTagged(doubled)!.Copy().Spawn();

            Assert.False(editor.Levels.OverwriteLevelData(Scratch));
            editor.Levels.SaveLevelData(-1);
            Assert.False(File.Exists(FileOf(Scratch)) || File.Exists(FileOf(-1)));
            editor.Levels.SaveLevelData(Scratch);
            Assert.Equal(draft, File.Exists(FileOf(Scratch)));
            File.Delete(FileOf(Scratch));
        }
    }

    [Fact]
    public void The_split_skips_empty_pieces_and_the_count_stops_at_a_gap()
    {
        using var editor = new EditorDriver();
        Assert.ThrowsAny<IOException>(editor.Levels.SeperateLevelFiles);
        string[] kept = [File.ReadAllText(FileOf(2)), File.ReadAllText(FileOf(4))];
        // The position gives the level number: the empty second piece and the blank fourth one
        // leave the files of levels 2 and 4 as they were.
        AtomicFile.Write(ProjectFolder.PathOf(LevelManager.JsonPath()), "[1];;[3];\n");

        editor.Levels.SeperateLevelFiles();

        Assert.Equal(["\n[\n\t1\n]", kept[0], "\n[\n\t3\n]", kept[1]],
            Enumerable.Range(1, 4).Select(level => File.ReadAllText(FileOf(level))));
        File.Delete(FileOf(3));
        Assert.Equal(2, editor.Levels.GetTotalLevelNumber());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewrite_fills_in_old_files_and_stops_at_one_that_it_cannot_read(bool replace)
    {
        using var editor = new EditorDriver();
        const string old = """{"listObstacleData":[{"id":"Wire"}]}""", damaged = """{"levelNum""";
        foreach (var (level, text) in ((int, string)[])[(1001, old), (1002, damaged), (1003, old)]) File.WriteAllText(FileOf(level), text);

        Assert.Throws<InvalidDataException>(replace ? editor.Levels.ReplaceJson : () => editor.Levels.EditLevels(1001, 1003));

        Assert.Contains("\n\t\t\t\"movingTime\":2,\n", File.ReadAllText(FileOf(1001)));
        Assert.Equal((damaged, old), (File.ReadAllText(FileOf(1002)), File.ReadAllText(FileOf(1003))));
    }

    static string FileOf(int level) => ProjectFolder.PathOf(LevelManager.JsonFilesPath(level));

    static void Put(LevelData level) => File.WriteAllText(FileOf(level.levelNumber), Json.Write(level));

    /// <summary>A level without the differences that the game cannot see.</summary>
    static JsonNode Meaning(LevelData level)
    {
        // A direction in place of an angle makes 0 and 360 degrees equal, and with them the two
        // quaternions of opposite sign that mean one rotation.
        static Quaternion Plain(Quaternion rotation) => new(Angles.Direction(Angles.FromQuaternion(rotation)).WithZ(), 0);

        level.author = "";
        level.hintData.rotation = Plain(level.hintData.rotation);
        foreach (var obstacle in level.listObstacleData) obstacle.rotation = Plain(obstacle.rotation);
        foreach (var fan in level.fanData)
        {
            // When the direction alone settles the angle, the stored rotation has no say and is
            // blanked on both sides.
            fan.rotation = LevelBuilder.AngleOf(fan.direction) == null ? Plain(fan.rotation) : default;
            if (fan.effectAreaScale == Vector2.Zero) fan.effectAreaScale = Vector2.One;
        }
        foreach (var decoration in level.grassData.Concat(level.listObstacleData.SelectMany(obstacle => obstacle.grassChildren)))
        {
            // The half degree moves whole angles off the point where Wrap jumps; there, a tiny
            // rounding difference would put two equal angles a full turn apart.
            decoration.rotationZ = Angles.Wrap(decoration.rotationZ + 0.5f);
            // A zero size means the size of the built template, so it is replaced by that before
            // comparing.
            if (decoration.spriteSize != Vector2.Zero) continue;
            var template = Resources.Template(PiecePaths.Decoration(decoration.patternType))!;
            decoration.spriteSize = template.Build().Require<SpriteRenderer>().Bounds.Size;
        }
        return JsonNode.Parse(Json.Write(level))!;
    }

    static void AssertAlike(JsonNode before, JsonNode after, string where)
    {
        if (before is JsonObject record)
        {
            // The keys of the first level lead; one that only the second has is not compared.
            foreach (var (key, value) in record) AssertAlike(value!, after[key]!, where);
        }
        else if (before is JsonArray list && list.Count == after.AsArray().Count)
        {
            foreach (var (index, item) in list.Index()) AssertAlike(item!, after[index]!, where);
        }
        else
        {
            // Lists of different length also end up here, where DeepEquals fails them; numbers may
            // differ by less than 0.001.
            var alike = before is JsonValue value && value.TryGetValue(out double number)
                ? Math.Abs(number - (double)after) < 1e-3
                : JsonNode.DeepEquals(before, after);
            Assert.True(alike, $"{where}: {before.GetPath()} was {before} and is {after}");
        }
    }
}

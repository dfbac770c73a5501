/*
 * Launches the game on saves and level files that a Vandal has spoilt, and counts how it copes.
 * Each run is driven by one seed, so a failing seed can be played again. Levels registers a
 * damaged level and tries to play it. Saves serves both Preferences and Records: it lets a made-up
 * player's game write its files, closes it, notes what they held, damages them and launches again.
 * Where only the main file was spoilt and its spare copy left alone, the old contents must come
 * back; otherwise surviving the screens and a short random play is enough.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvine.Workshop;

/// <summary>Plays on damaged saves and level files. The game may forget or refuse them, but it must not throw, hang or trap the player.</summary>
public static class DamageSoak
{
    const int MonkeyFrames = 200;

    /// <summary>The game's own records, as named in the data folder.</summary>
    public static readonly IReadOnlyList<string> RecordFiles =
        [$"data/{ReferenceBook.GROWING_DATA_NAME}.txt", $"data/{ReferenceBook.DAILY_MISSION_DATA}.txt"];

    public static SoakReport Preferences(SoakPlan plan, int launches) =>
        Saves(plan, launches, [Prefs.FileName], mostValues: 20, "damaged preference values");

    public static SoakReport Records(SoakPlan plan, int launches) =>
        Saves(plan, launches, [.. RecordFiles, "notifications.json"], mostValues: 4, "damaged record values");

    public static SoakReport Levels(SoakPlan plan, int files) => plan.Run(files, (seed, report) =>
    {
        var dice = new Random(seed);
        var vandal = new Vandal(dice);
        using var game = new LevelDriver();
        // Next excludes its upper bound, so this gives 1 up to and including MAX_LEVEL_NUMBER.
        var level = 1 + dice.Next(ReferenceBook.MAX_LEVEL_NUMBER);
        var path = LevelData.PathOf(level);
        // Has to come before Start, which is to meet the damaged text. The sound level is loaded
        // and written out again first, so the vandal works on valid JSON.
        Resources.Register(path, Encoding.UTF8.GetString(vandal.Damage(Json.Write(LevelData.Load(level)), mostValues: 3)));
        report.Count("damaged level files");

        SoakFault.Explain(() => $"Level {level}. {vandal}", () =>
        {
            game.Start(level);
            // Refusing the level is allowed, but then the game has to reach the main scene by
            // itself.
            if (GameManager.Instance is not { Enabled: true } manager)
            {
                report.Count("refused, which leads home");
                game.WaitForScene(MainScene.Name);
                return;
            }

            manager.ShowHint();
            game.Run(0.6f);
            // The picture is thrown away at once; drawing it is the test, since bad values may
            // only show up there.
            if (dice.OneIn(2)) game.Picture().Dispose();
            game.Draw(Solution.Of(level).Stroke);
            // The outcome is counted but not judged, since damage may make a level impossible to
            // win.
            report.Count($"played: {game.RunUntilEnded(seconds: 4).Outcome}");
            if (dice.OneIn(4)) game.Picture().Dispose();
        });
    });

    static SoakReport Saves(SoakPlan plan, int launches, string[] files, int mostValues, string what) => plan.Run(launches, (seed, report) =>
    {
        var dice = new Random(seed);
        var vandal = new Vandal(dice);
        using var game = new GameDriver(() => SaveEverything(dice), $"Country={dice.OneOf("US", "DE")}", seed: seed);
        game.WaitForScene(MainScene.Name);
        game.Step();
        // The first app is closed before its files are read and changed, so the damage is done to
        // files that no running game holds.
        game.App.Dispose();
        Belongings owned;
        Dictionary<string, string> records;
        // Both readings need a current app on the same data folder. This one is disposed at the
        // end of the statement, before any file is damaged.
        using (new HeadlessApp(new AppOptions { DataFolder = game.DataFolder }))
            (owned, records) = (new Belongings(), RecordFiles.ToDictionary(name => name, ReadRecord));

        List<string> undamaged = [], deeds = [];
        // Not every player has every file; those that were never written are passed over.
        foreach (var file in files.Where(name => File.Exists(Path.Combine(game.DataFolder, name))))
        {
            var path = Path.Combine(game.DataFolder, file);
            // Misplace goes first, and Mistype gets its chance only when that did nothing.
            // Together they take at most 1/6 + 5/6 * 1/6 = 11/36 of the files; the rest go to the
            // vandal.
            if ((Misplace(path, dice) ?? (dice.OneIn(6) ? Mistype(path, dice) : null)) is { } deed)
            {
                // The spare copy is sound, so the game must find all that the file held.
                deeds.Add($"{file}: {deed}");
                undamaged.Add(file);
            }
            else
            {
                File.WriteAllBytes(path, vandal.Damage(File.ReadAllText(path), mostValues));
                // Half the time the spare copy gets the same damage, so the game finds nothing
                // sound to fall back on. Such a file is not added to undamaged, and its contents
                // are not compared later.
                if (dice.OneIn(2)) File.Copy(path, path + ".bak", overwrite: true);
            }
            report.Count("damaged files");
        }
        report.Count(what, vandal.Count + deeds.Count);
        report.Count("damaged files with a sound spare copy", deeds.Count);

        SoakFault.Explain(() => $"{vandal} {string.Join("; ", deeds)}", () =>
        {
            // Three times in five no time passes; otherwise the player comes back 7 or 30 hours
            // later.
            game.Relaunch(TimeSpan.FromHours(dice.OneOf(0, 0, 0, 7, 30)));
            // These comparisons must come before the visits below, which collect and spend and so
            // change what is owned.
            if (undamaged.Contains(Prefs.FileName)) new Belongings().CheckAgainst(owned, maySpend: false);
            // The intersection leaves out files that ReadRecord cannot read, such as
            // notifications.json.
            foreach (var record in undamaged.Intersect(RecordFiles))
                SoakFault.Unless(ReadRecord(record) == records[record], $"The record {record} is not what its spare copy holds.");

            VisitEveryScreen(game, dice);
            // The monkey gets a report of its own that is dropped afterwards, so its counts of
            // moves stay out of this one.
            new Monkey(game, dice, new SoakReport()) { MindsBelongings = false, MayRestart = false }.Play(MonkeyFrames);
        });
    });

    /// <summary>Now and then puts what is not a save where a save was; null when it does not.</summary>
    static string? Misplace(string path, Random dice)
    {
        if (!dice.OneIn(6)) return null;
        // The file has to go first, since neither a folder nor a link can be created under a name
        // that is taken.
        File.Delete(path);
        switch (dice.Next(3))
        {
            case 0:
                Directory.CreateDirectory(path);
                return "a folder";
            case 1:
                // Reading /dev/zero never comes to an end, so a game that reads the whole file
                // without a limit would hang here.
                File.CreateSymbolicLink(path, "/dev/zero");
                return "a link to /dev/zero";
            default:
                File.CreateSymbolicLink(path, path + ".gone");
                return "a link to nowhere";
        }
    }

    /// <summary>Gives a value of another kind to something that the player owns, or to a field of a record.</summary>
    static string? Mistype(string path, Random dice)
    {
        if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject values) return null;
        // In the preferences only the keys listed in ProgressGuards that are present qualify; in a
        // record any key does. With none to choose from, the file stays as it was and the caller
        // turns to the vandal.
        var keys = Path.GetFileName(path) == Prefs.FileName ? ProgressGuards.Keys.Where(values.ContainsKey).ToList() : [.. values.Select(entry => entry.Key)];
        if (keys.Count == 0) return null;

        var key = dice.OneOf(keys);
        var old = values[key];
        // A boolean is replaced by a text and anything else by true, so the kind always changes.
        // The number 5 becomes [5], {"value":5} or true.
        var other = old?.GetValueKind() is JsonValueKind.True or JsonValueKind.False ? JsonValue.Create("yes") : JsonValue.Create(true);
        // The old value still belongs to the document, and a JsonNode can have only one parent,
        // hence the clones.
        JsonNode?[] wrong = [new JsonArray(old?.DeepClone()), new JsonObject { ["value"] = old?.DeepClone() }, other];
        values[key] = dice.OneOf(wrong)?.DeepClone();
        File.WriteAllText(path, values.ToJsonString());
        return $"{key} = {values[key]?.ToJsonString()}";
    }

    /// <summary>A record as the current app reads it, written out again.</summary>
    static string ReadRecord(string file) => file.Contains(ReferenceBook.GROWING_DATA_NAME)
        ? Json.Write(DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME))
        : Json.Write(DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA));

    /// <summary>A save in which every key is there to be damaged. The framework adds its own at the first launch.</summary>
    static void SaveEverything(Random dice)
    {
        // Comes first, because the steps below fill in what this player happens to lack.
        RandomPlayer.Save(dice);
        HomeDriver.SavePot(gold: dice.OneIn(2), level: dice.Next(7), hoursAgo: dice.Next(8));
        LevelDriver.DeclineTrials();
        LevelManager.MarkLevelAsSolved(1);
        ChallengeSchedule.MarkShown(10001);
        foreach (var key in (string[])[ReferenceBook.RANDOM_SEED_ENDTIME, ReferenceBook.LAST_DAILY_REWARD_TIME, "SHOW_UPDATEPOPUP_TIME"])
        {
            // A date that the player already has is kept; a missing one becomes yesterday.
            if (!Prefs.HasKey(key)) Prefs.SetString(key, Time.Now.AddDays(-1).ToString());
        }

        string[] numbers =
        [
            ReferenceBook.USING_LINE, ReferenceBook.USING_CHARACTER, ReferenceBook.USING_BG, ReferenceBook.LAST_DAILY_REWARD_NUM,
            ReferenceBook.GROWING_TIMES, ReferenceBook.DAILY_MISSION_DAYS, ReferenceBook.DID_SEE_POT_POPUP, ReferenceBook.DID_LEAVE_REVIEW,
            "MutePreference", "SFXPreference", "MusicPreference",
        ];
        // Writing back what was read changes no value, but it puts an absent key into the file
        // with its default.
        foreach (var key in numbers) Prefs.SetInt(key, Prefs.GetInt(key));
    }

    /// <summary>Opens all that reads a save, takes what is on offer, and plays a level.</summary>
    static void VisitEveryScreen(GameDriver game, Random dice)
    {
        // Visit starts from the main screen and returns to it, so this first step makes the whole
        // row of visits possible.
        game.FindWayHome();
        Visit(game, dice.OneOf("Pens", "Seeds", "Skies"));
        Visit(game, "PotCorner/Pot", "GrowingPopup/Water", "GrowingPopup/Harvest", "GrowingPopup/SkipWait", "GrowingPopup/ShortenWait");
        Visit(game, "MissionBtn", "DailyMissionPopup/Get", "DailyMissionPopup/GetDouble");
        if (dice.OneIn(4)) Visit(game, "Challenge");

        game.FindWayIntoLevel();
        game.DrawStroke(Solution.Of(GameManager.levelLoaded).Stroke);
        // The result is ignored: a level that has not ended after ten seconds is no fault here.
        game.TryRunUntil(() => game.IsShown("EndPopup"), seconds: 10);
    }

    /// <summary>
    /// A door out of reach ends the visit quietly, since a damaged save may hide it. At most one of
    /// the offers is pressed.
    /// </summary>
    static void Visit(GameDriver game, string door, params string[] offers)
    {
        if (!game.PressAny(door)) return;
        game.Run(1);
        if (game.PressAny(offers)) game.Run(3);
        game.FindWayHome();
    }
}

/*
 * Damages or blocks the preferences file and checks what the player keeps and which toasts appear.
 * ReturningPlayer brings a player with known coins, solved levels and stars; a restart runs the
 * damage before the game starts, and OnDisk or the file itself shows what was saved. Toasts
 * samples the screen for messages while the game runs.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

/// <summary>The whole game on saves that were damaged from outside, and on a disk that refuses them.</summary>
public sealed class SavedProgressTests
{
    static string PrefsFile => DataFolder.PathOf(Prefs.FileName);

    public static TheoryData<string, Action> Damages => new()
    {
        { "every value of the wrong kind", () => File.WriteAllText(PrefsFile, EveryValueInAList(File.ReadAllText(PrefsFile))) },
        { "a folder", () =>
            {
                // The file has to go first, as no folder can be created under a name that a file
                // holds.
                File.Delete(PrefsFile);
                Directory.CreateDirectory(PrefsFile);
            }
        },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_returning_player_keeps_all_they_have_when_the_preferences_are_damaged(string damage, Action doDamage)
    {
        using var game = new ReturningPlayer(solved: 12, coins: 340);
        ReturningPlayer.SaveStars(3, 2, 1);
        game.Restart(setUp: doDamage + TarvineGame.Start);
        game.ReachMainScreen();
        game.Run(1);

        var kept = game.OnDisk();
        Assert.True((340, 12, 6) == (kept.Coins, kept.Solved, kept.Stars), damage);
        Assert.True(Path.Exists(PrefsFile + ".damaged-1"));
        Assert.Null(game.TextOf("Toast/Card/Title"));
    }

    [Fact]
    public void The_player_is_told_once_when_progress_cannot_be_saved_and_once_when_it_is_saved_after_all()
    {
        using var game = new ReturningPlayer(solved: 3, coins: 100);
        // A folder with the name of the temporary file makes the save fail until it is deleted
        // below.
        var obstacle = Directory.CreateDirectory(AtomicFile.TemporaryOf(PrefsFile));
        ReferenceBook.UpdateCoinRecord(10, isMinus: false);
        var told = Toasts(game, seconds: 12);
        obstacle.Delete();
        told.AddRange(Toasts(game, seconds: 8));

        Assert.Equal([$"{SaveNotice.CannotSave}: A folder named prefs.json.tmp is in the way. The game keeps trying.", $"{SaveNotice.Saved}: All that you have is safe on disk again."], told);
        Assert.Equal(110, game.OnDisk().Coins);
    }

    [Fact]
    public void A_player_whose_saved_progress_cannot_be_read_in_either_copy_is_told_where_it_is_kept()
    {
        using var game = new ReturningPlayer(solved: 3, coins: 100);
        game.Restart(setUp: ((Action)(() =>
        {
            // Both copies get the same damage, so the backup cannot stand in for the preferences.
            var damaged = File.ReadAllText(PrefsFile).Replace("\"TARVINE_COIN\": 100", "\"TARVINE_COIN\": [100]");
            File.WriteAllText(PrefsFile, damaged);
            File.WriteAllText(PrefsFile + ".bak", damaged);
        })) + TarvineGame.Start);

        Assert.Equal([$"{SaveNotice.Damaged}: prefs.json could not be read; it is kept as prefs.json.damaged-1."], Toasts(game, seconds: 6));
        game.ReachMainScreen();
        Assert.Contains("[100]", File.ReadAllText(PrefsFile));
    }

    /// <summary>Each toast that shows in that time, once: its title and message.</summary>
    static List<string> Toasts(HeadlessApp game, float seconds)
    {
        List<string> shown = [];
        string? showing = null;
        for (var left = seconds; left > 0; left -= 0.25f)
        {
            game.Run(0.25f);
            var toast = game.TextOf("Toast/Card/Title") is { } title ? $"{title}: {game.TextOf("Toast/Card/Message")}" : null;
            // A toast is added when it differs from the last sample, so one that goes and comes
            // back counts twice. Each call starts afresh, so a toast still showing when a second
            // call begins would be listed again.
            if (toast != null && toast != showing) shown.Add(toast);
            showing = toast;
        }
        return shown;
    }

    static string EveryValueInAList(string json)
    {
        var values = JsonNode.Parse(json)!.AsObject();
        // The keys are copied because the object changes in the loop, and each value is cloned
        // because a JsonNode can have only one parent.
        foreach (var key in values.Select(entry => entry.Key).ToList()) values[key] = new JsonArray(values[key]!.DeepClone());
        return values.ToJsonString();
    }
}

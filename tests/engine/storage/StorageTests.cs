/*
 * Checks that saved preferences survive damage, failed writes and values that cannot be read, and
 * that resource paths cannot leave their folder. Most tests set a value, then use `Restart` with a
 * `setUp` that spoils the file before the new app reads it. The results are read back through
 * `Prefs`, from the files on disk (the store, its `.bak` copy and the `.damaged-1` file set aside)
 * and from `SaveHealth` and the log.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Tests;

public sealed class StorageTests : IDisposable
{
    readonly HeadlessApp app = new();

    string PrefsFile => Path.Combine(app.DataFolder, Prefs.FileName);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_change_is_on_disk_within_a_second_unasked()
    {
        Prefs.SetInt("coins", 12);
        // Nothing calls `Save`; the passing of time has to bring the write about.
        app.Run(0.9f);
        Assert.Contains("\"coins\": 12", File.ReadAllText(PrefsFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    [InlineData("{\"\\udc00\": 9}")]
    public void A_damaged_store_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        // No time passes between this change and the restart, yet the number must already be in
        // the last good copy.
        Prefs.SetInt("coins", 12);
        app.Restart(setUp: () => File.WriteAllText(PrefsFile, damage));
        Assert.Equal(12, Prefs.GetInt("coins"));
        // `Assert.Single` also makes sure that just one file was set aside, and its text must be
        // unaltered.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(app.DataFolder, "*damaged*"))));
    }

    /// <summary>
    /// Pairs words that the log must contain with a way of putting something unsuitable at the
    /// store's path.
    /// </summary>
    public static TheoryData<string, Action<string>> NotPlainSaves => new()
    {
        { "it is a folder", path => Directory.CreateDirectory(path) },
        { "it is a link to /dev/zero, which is empty, or not a plain file", path => File.CreateSymbolicLink(path, "/dev/zero") },
        { "which is not there", path => File.CreateSymbolicLink(path, path + ".gone") },
        { "more than any save", path =>
            {
                using var file = File.Create(path);
                // Sets the length to one byte over the limit without writing any content.
                file.SetLength(DataFolder.MostBytes + 1);
            }
        },
    };

    [Theory]
    [MemberData(nameof(NotPlainSaves))]
    public void A_store_that_is_not_a_plain_file_of_a_save_s_size_is_set_aside_for_the_last_good_copy(string fault, Action<string> damage)
    {
        Prefs.SetInt("coins", 12);
        app.Restart(setUp: () =>
        {
            // The path has to be free first, since neither a folder nor a link can be created
            // where a file stands.
            File.Delete(PrefsFile);
            damage(PrefsFile);
        });

        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.True(Path.Exists(PrefsFile + ".damaged-1"));
        // The recovered values are also written back, as a plain file in the usual place.
        Assert.Contains("\"coins\": 12", File.ReadAllText(PrefsFile));
        Assert.True(app.Logged($"{Prefs.FileName} is damaged: ") && app.Logged(fault));
    }

    [Theory]
    [InlineData("[5000]")]
    [InlineData("{\"n\": 5000}")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("\"5000\"")]
    [InlineData("1e12")]
    public void A_store_in_which_what_the_player_owns_cannot_be_read_is_set_aside_for_the_last_good_copy(string wrong)
    {
        Prefs.SetInt("coins", 12);
        Prefs.SetString("name", "Tav");
        var damaged = $"{{\"coins\": {wrong}, \"name\": \"Tav\"}}";
        app.Restart(setUp: () =>
        {
            // The guard has to be in place before the store is read, because it decides whether
            // `coins` counts as damaged. The file is valid JSON in all cases; 1e12, for one, is a
            // number but too large for an int.
            Prefs.Guard("coins", Prefs.IsInt);
            File.WriteAllText(PrefsFile, damaged);
        });

        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllText(PrefsFile + ".damaged-1"));
        Assert.Empty(SaveHealth.Unrecovered);
    }

    [Fact]
    public void What_cannot_be_read_is_kept_in_both_copies_as_it_was_written_while_the_rest_is_used()
    {
        const string written = """{"coins": [5000], "odd": [1, {"a": 2}], "far": 1e999, "name": "Tav"}""";
        app.Restart(setUp: () =>
        {
            Prefs.Guard("coins", Prefs.IsInt);
            File.WriteAllText(PrefsFile, written);
            // With both copies alike there is no good one to fall back on, so `coins` and `far`
            // read as zero and the loss is reported.
            File.WriteAllText(PrefsFile + ".bak", written);
        });
        Assert.Equal(("Tav", 0, 0f), (Prefs.GetString("name"), Prefs.GetInt("coins"), Prefs.GetFloat("far")));
        Assert.Equal(Prefs.FileName, Assert.Single(SaveHealth.Unrecovered).Name);

        // A change forces the store to be written anew, which is when unreadable entries could be
        // lost.
        Prefs.SetString("name", "Tim");
        app.Run(1);
        foreach (var copy in (string[])[PrefsFile, PrefsFile + ".bak"])
        {
            var saved = JsonNode.Parse(File.ReadAllText(copy))!;
            // `ToJsonString` leaves out the spaces, so the values are compared in compact form.
            Assert.Equal(["[5000]", "[1,{\"a\":2}]", "\"Tim\""], [saved["coins"]!.ToJsonString(), saved["odd"]!.ToJsonString(), saved["name"]!.ToJsonString()]);
            // Looked for in the raw text, because the number is beyond a double's range and its
            // spelling is what must be kept.
            Assert.Contains("1e999", File.ReadAllText(copy));
        }
    }

    [Fact]
    public void When_a_folder_stands_in_the_way_of_a_save_the_old_one_stands_the_cause_is_named_and_it_is_tried_again()
    {
        Prefs.SetInt("coins", 1);
        // Puts the 1 on disk before the way is blocked, so there is an old save to keep.
        Prefs.Save();
        // A folder at the `.tmp` path stops the save before it touches the store itself.
        var obstacle = Directory.CreateDirectory(PrefsFile + ".tmp");
        Prefs.SetInt("coins", 2);
        app.Run(1);
        Assert.Contains("\"coins\": 1", File.ReadAllText(PrefsFile));
        Assert.Equal("a folder named prefs.json.tmp is in the way", SaveHealth.Trouble);
        Assert.Contains(app.LogLines, line => line.Level == LogLevel.Error && line.Message.Contains("prefs.json.tmp is in the way"));

        obstacle.Delete();
        // No value is set after the obstacle has gone, so the pending change must be retried by
        // itself.
        app.Run(1);
        Assert.Contains("\"coins\": 2", File.ReadAllText(PrefsFile));
        Assert.Null(SaveHealth.Trouble);
    }

    /// <summary>
    /// One path simply does not exist; the others climb out at once, climb out by way of an inner
    /// folder, or are absolute.
    /// </summary>
    [Theory]
    [InlineData("no/such/thing")]
    [InlineData("../global")]
    [InlineData("UI/../../global")]
    [InlineData("/etc/hosts")]
    public void A_missing_resource_or_one_outside_the_folder_is_none(string path) =>
        Assert.Equal((null, null, null), (Resources.Text(path), Resources.Sprite(path), Resources.Audio(path)));
}

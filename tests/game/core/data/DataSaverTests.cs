/*
 * Checks that saved records survive restarts, damage and a disk that refuses writes. The tests
 * save through DataSaver, interfere with the files in the data folder directly, then load again,
 * often after a restart so that the answer cannot come from the memory of the run. One record type
 * and one name serve throughout.
 */
namespace Tarvine.Tests;

public sealed class DataSaverTests
{
    const string Name = ReferenceBook.GROWING_DATA_NAME;
    /// <summary>
    /// Has to be the file that DataSaver uses for Name, or the tests would damage a file nobody
    /// reads.
    /// </summary>
    const string FileName = "data/GrowingTarvineData.txt";

    [Fact]
    public void A_record_outlives_the_run_until_it_is_deleted()
    {
        using var app = new HeadlessApp();
        Assert.Null(DataSaver.loadData<GrowingData>(Name));

        var pot = new GrowingData(isGoldPot: true) { growingLevel = 3 };
        DataSaver.saveData(pot, Name);
        app.Restart();
        Assert.Equivalent(pot, DataSaver.loadData<GrowingData>(Name));

        Assert.True(DataSaver.deleteData(Name));
        Assert.False(DataSaver.deleteData(Name));
        Assert.Null(DataSaver.loadData<GrowingData>(Name));
    }

    /// <summary>
    /// Each action gets a path where nothing exists any more. The last one needs a system with
    /// /dev/zero, and a loader that read it to its end would never return.
    /// </summary>
    public static TheoryData<string, Action<string>> Damages => new()
    {
        { "cut short", path => File.WriteAllText(path, "{\"isGrow") },
        { "of the wrong kind", path => File.WriteAllText(path, "{\"growingLevel\": [4]}") },
        { "a folder", path => Directory.CreateDirectory(path) },
        { "a link to an endless device", path => File.CreateSymbolicLink(path, "/dev/zero") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_set_aside_for_its_last_good_copy(string damage, Action<string> doDamage)
    {
        using var app = new HeadlessApp();
        DataSaver.saveData(new GrowingData { growingLevel = 3 }, Name);
        var path = DataFolder.PathOf(FileName);
        // The file has to go first, as neither a folder nor a link can be created in its place.
        File.Delete(path);
        doDamage(path);

        Assert.True(3 == DataSaver.loadData<GrowingData>(Name)?.growingLevel, damage);
        // The damaged item is kept under a new name rather than deleted, and the second load shows
        // that the recovery lasts beyond this run.
        Assert.True(Path.Exists(path + ".damaged-1"));
        app.Restart();
        Assert.Equal(3, DataSaver.loadData<GrowingData>(Name)?.growingLevel);
    }

    [Fact]
    public void What_the_disk_refuses_is_named_and_leaves_the_old_file_and_no_temporary_one()
    {
        // Declared before the app, so it is disposed after it and the folder is there while the
        // app closes.
        using var disk = RefusingDisk.Make();
        using var app = new HeadlessApp(new AppOptions { DataFolder = disk.Folder });
        Prefs.SetInt("coins", 1);
        DataSaver.saveData(new GrowingData { growingLevel = 3 }, Name);
        Prefs.Save();

        disk.Refuse();
        Prefs.SetInt("coins", 2);
        Assert.False(DataSaver.saveData(new GrowingData { growingLevel = 4 }, Name));
        // Gives the app time to try the changed preferences on the refusing disk as well.
        app.Run(2);
        Assert.Contains(disk.Refusal, SaveHealth.Trouble);
        Assert.Empty(Directory.GetFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories));
        Assert.Equal(3, DataSaver.loadData<GrowingData>(Name)?.growingLevel);

        disk.Allow();
        app.Run(1);
        Assert.Null(SaveHealth.Trouble);
        app.Restart();
        // The coins are written once the disk allows it, with no call to Save here. The refused
        // record is not tried again, so its level is still 3.
        Assert.Equal((2, 3), (Prefs.GetInt("coins"), DataSaver.loadData<GrowingData>(Name)?.growingLevel));
    }

    [Fact]
    public void A_record_saved_with_the_preferences_counts_from_them_until_its_own_file_is_written()
    {
        using var app = new HeadlessApp();
        DataSaver.saveData(new GrowingData { growingLevel = 3 }, Name);

        // A folder with the name of the temporary file blocks the record's own write, while the
        // preferences can still be saved.
        var inTheWay = Directory.CreateDirectory(DataFolder.PathOf(FileName + ".tmp"));
        ReferenceBook.AddCoins(100);
        // False tells that the record's file was not written, yet level 4 is held in the
        // preferences and loads after the restart together with the coins.
        Assert.False(DataSaver.saveWithPrefs(new GrowingData { growingLevel = 4 }, Name));
        app.Restart();
        Assert.Equal((100, 4), (ReferenceBook.CoinInt, DataSaver.loadData<GrowingData>(Name)?.growingLevel));

        // A later save of the same record, once it can reach its file, takes over from the one in the preferences.
        inTheWay.Delete();
        Assert.True(DataSaver.saveData(new GrowingData { growingLevel = 5 }, Name));
        // Without the restart this could not show that the older copy in the preferences, level 4,
        // no longer wins.
        app.Restart();
        Assert.Equal(5, DataSaver.loadData<GrowingData>(Name)?.growingLevel);
    }
}

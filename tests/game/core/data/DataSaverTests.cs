namespace Tarvine.Tests;

public sealed class DataSaverTests
{
    const string Name = ReferenceBook.GROWING_DATA_NAME;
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

    [Fact]
    public void Neither_a_failed_save_nor_a_damaged_file_loses_the_record()
    {
        using var app = new HeadlessApp();
        DataSaver.saveData(new GrowingData { growingLevel = 3 }, Name);

        var inTheWay = Directory.CreateDirectory(DataFolder.PathOf(FileName + ".tmp"));
        DataSaver.saveData(new GrowingData { growingLevel = 4 }, Name);
        inTheWay.Delete();
        Assert.Equal(3, DataSaver.loadData<GrowingData>(Name)?.growingLevel);

        File.WriteAllText(DataFolder.PathOf(FileName), "{\"isGrow");
        Assert.Equal(3, DataSaver.loadData<GrowingData>(Name)?.growingLevel);
    }
}

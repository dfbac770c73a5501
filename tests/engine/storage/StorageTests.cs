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
        app.Run(0.9f);
        Assert.Contains("\"coins\": 12", File.ReadAllText(PrefsFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 9")]
    [InlineData("[1, 2]")]
    public void A_damaged_store_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Prefs.SetInt("coins", 12);
        app.Restart(setUp: () => File.WriteAllText(PrefsFile, damage));
        Assert.Equal(12, Prefs.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(app.DataFolder, "*damaged*"))));
    }

    [Fact]
    public void When_the_disk_refuses_a_save_the_old_one_stands_and_it_is_tried_again()
    {
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        var obstacle = Directory.CreateDirectory(PrefsFile + ".tmp");
        Prefs.SetInt("coins", 2);
        app.Run(1);
        Assert.Contains("\"coins\": 1", File.ReadAllText(PrefsFile));
        Assert.Contains(app.LogLines, line => line.Level == LogLevel.Error);

        obstacle.Delete();
        app.Run(1);
        Assert.Contains("\"coins\": 2", File.ReadAllText(PrefsFile));
    }

    [Theory]
    [InlineData("no/such/thing")]
    [InlineData("../global")]
    [InlineData("UI/../../global")]
    [InlineData("/etc/hosts")]
    public void A_missing_resource_or_one_outside_the_folder_is_none(string path) =>
        Assert.Equal((null, null, null), (Resources.Text(path), Resources.Sprite(path), Resources.Audio(path)));
}

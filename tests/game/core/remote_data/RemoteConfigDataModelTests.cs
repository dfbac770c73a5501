namespace Tarvine.Tests;

public sealed class RemoteConfigDataModelTests : IDisposable
{
    const string Url = "gs://levels/data", FileName = RemoteConfigDataModel.FileName;

    /// <summary>
    /// Has to stay the first of these fields: initialisers run in textual order, and the services
    /// below are looked up in the app it starts.
    /// </summary>
    readonly LibraryApp app = new();
    readonly LocalRemoteConfig config = App.Service<LocalRemoteConfig>();
    readonly LocalCloudStorage storage = App.Service<LocalCloudStorage>();
    readonly RemoteConfigDataModel model = RemoteConfigDataModel.s_Instance;
    readonly List<string> events = [];

    public RemoteConfigDataModelTests()
    {
        storage.Files[Url] = "abc"u8.ToArray();
        config.Server["AndroidURL"] = Url;
        // Belongs to the content "abc", so a local file with that content counts as up to date and
        // is not downloaded.
        config.Server["checksum"] = "900150983cd24fb0d6963f7d28e17f72";
        config.Server["ApkVersion"] = NativeInterface.GetBundleVersion();
        model.OnFetchComplete += success => events.Add($"fetched {success}");
        model.OnDownloadComplete += success => events.Add($"downloaded {success}");
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(null, "fetched True, downloaded True")]
    [InlineData("old", "fetched True, downloaded True")]
    [InlineData("abc", "fetched True")]
    public void The_file_is_downloaded_only_when_it_is_missing_or_out_of_date(string? local, string expected)
    {
        if (local != null) DataFolder.Write(FileName, local);

        Assert.Equal((expected, "abc"), Fetch());
    }

    [Fact]
    public void Data_for_another_version_is_left_alone()
    {
        config.Server["ApkVersion"] = "0.1";

        // No event is raised for another version, not even that the fetch is complete.
        Assert.Equal(("", null), Fetch());
    }

    [Fact]
    public void A_failed_fetch_is_reported()
    {
        config.Failure = FetchFailureReason.Throttled;

        Assert.Equal(("fetched False", null), Fetch());
        Assert.True(app.Logged("Fetch throttled until "));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_download_that_breaks_off_leaves_the_earlier_file(bool cancelled)
    {
        DataFolder.Write(FileName, "old");
        storage.Interruption = cancelled ? new OperationCanceledException() : new StorageException(-13030, 503, true, "Gone away");
        Assert.Equal(("fetched True", "old"), Fetch());
        // The wildcard would also find a partial download left beside the file.
        Assert.Single(Directory.GetFiles(app.DataFolder, FileName + "*"));

        // The wait has to end for a download that is cancelled or fails, too, or a routine waiting
        // on it would hang.
        var waiting = new RemoteConfigDataModel.WaitForTaskCompletion(model.DownloadFileAsync());
        app.RunUntil(() => !waiting.keepWaiting);
        Assert.Equal(!cancelled, app.Logged("HTTP Result Code: 503"));
    }

    (string Events, string? File) Fetch()
    {
        // Init comes before the fetch; the three frames afterwards let the fetch and a download it
        // sets off finish.
        model.Init();
        Assert.True(model.isFirebaseInitialized);
        model.FetchDataAsync();
        app.Step(3);
        return (string.Join(", ", events), DataFolder.ReadText(FileName));
    }
}

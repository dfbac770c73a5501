using System.Security.Cryptography;

namespace Tarvine.Game;

/// <summary>
/// Keeps a file of level data up to date: the remote config says which app version it is for, its checksum and where it lies.
/// Both events are raised on a worker thread; hand them to the main thread before touching the game.
/// </summary>
public sealed partial class RemoteConfigDataModel : Component
{
    public const string FileName = "levelData.bin.bytes";

    const string PartialFileName = FileName + ".part";
    const string DefaultValue = "default local string";

    static readonly string[] keys = ["DataURL", "ApkVersion", "DataVersion", "checksum", "AndroidURL"];
    static readonly PerRun<RemoteConfigDataModel> instance = new();

    /// <summary>For the owner's own work around a fetch; the requests do not listen to it.</summary>
    public readonly CancellationTokenSource cancellationTokenSource = new();

    string bundleVersion = "";
    Task download = Task.CompletedTask;

    /// <summary>Whether the fetch succeeded. Not raised when the data is meant for another version of the app.</summary>
    public event Action<bool>? OnFetchComplete;

    /// <summary>The new file is in place. Not raised for a download that fails or is cancelled.</summary>
    public event Action<bool>? OnDownloadComplete;

    public static RemoteConfigDataModel s_Instance => instance.Value;

    public bool isFirebaseInitialized { get; private set; }

    static IRemoteConfig Config => App.Service<IRemoteConfig>();

    public static bool VersionCheck(string newVersion, string currentVersion)
    {
        Debugger.Log($"Version Check A : {newVersion} , B : {currentVersion}");
        var same = newVersion == currentVersion;
        Debugger.Log(same ? "Version Check passed" : "Version Check failed");
        return same;
    }

    public static string CalculateMD5(string filename)
    {
        using var file = File.OpenRead(filename);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    public static void DisplayData()
    {
        Debugger.Log("Remote Data:");
        foreach (var key in keys) Debugger.Log($"{key}: {Config.GetValue(key)}");
    }

    public void Init()
    {
        Debugger.Log("RemoteConfig Init!");
        if (Platform.CheckAndFixedFirebase) InitializeFirebase();
        else Log.Error("Could not resolve all Firebase dependencies: false");

        // Whoever reads the downloaded data has no generated serialiser for it.
        AppContext.SetSwitch("System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault", true);
    }

    public void InitializeFirebase()
    {
        Config.SetDefaults(keys.ToDictionary(key => key, _ => DefaultValue));
        Debugger.Log("RemoteConfig configured and ready!");
        isFirebaseInitialized = true;
    }

    /// <summary>Fetches the config and, when the file is missing or out of date, starts its download without waiting for it.</summary>
    public Task FetchDataAsync()
    {
        Debugger.Log("Fetching data...");
        bundleVersion = NativeInterface.GetBundleVersion();
        return Config.FetchAsync().ContinueWith(FetchComplete, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>
    /// Downloads beside the local file, which is replaced only once the new one is whole. The task ends as the download did;
    /// while one is under way, that one is answered.
    /// </summary>
    public Task DownloadFileAsync() => download.IsCompleted ? download = Download() : download;

    void FetchComplete(Task fetchTask)
    {
        Debugger.Log(fetchTask switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { IsFaulted: true } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        var info = Config.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                UseFetched();
                break;
            case LastFetchStatus.Failure:
                OnFetchComplete?.Invoke(false);
                var reason = info.LastFetchFailureReason;
                if (reason == FetchFailureReason.Throttled) Debugger.Log($"Fetch throttled until {info.ThrottledEndTime}");
                if (reason == FetchFailureReason.Error) Debugger.Log("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Debugger.Log("Latest Fetch call still pending.");
                break;
        }
    }

    void UseFetched()
    {
        Config.ActivateFetched();
        Debugger.Log("Remote data loaded and ready to download url : " + Config.GetValue("DataURL"));
        DisplayData();
        if (!VersionCheck(Config.GetValue("ApkVersion"), bundleVersion))
        {
            Debugger.Log("ApkVersion check failed");
            return;
        }

        if (!IsFileCurrent())
        {
            Debugger.Log("start download file");
            DownloadFileAsync();
        }
        OnFetchComplete?.Invoke(true);
    }

    static bool IsFileCurrent()
    {
        if (!DataFolder.Exists(FileName)) return false;

        Debugger.Log("file already exist");
        var digest = CalculateMD5(DataFolder.PathOf(FileName));
        Debugger.Log("download file md5 checksum : " + digest);
        return digest == Config.GetValue("checksum");
    }

    async Task Download()
    {
        var partial = DataFolder.PathOf(PartialFileName);
        try
        {
            await App.Service<ICloudStorage>().GetFileAsync(Config.GetValue("AndroidURL"), partial, LogProgress).ConfigureAwait(false);
            Debugger.Log("Download finished.");
            if (!File.Exists(partial)) return;

            File.Move(partial, DataFolder.PathOf(FileName), overwrite: true);
        }
        finally
        {
            DataFolder.Delete(PartialFileName);
        }

        Debugger.Log("Data Download Test Succeed");
        OnDownloadComplete?.Invoke(true);

        static void LogProgress(long done, long total) => Debugger.Log($"Progress : {done} of {total} bytes transferred.");
    }
}

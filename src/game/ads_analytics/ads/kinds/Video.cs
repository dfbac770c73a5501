namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>A video that the player chooses to watch, for a reward at its end.</summary>
public abstract class Video
{
    public enum Status { None = 0, Init = 1, Loading = 2, Loaded = 3, Show = 4 }

    protected readonly AdManagerCallbackListener admanagerCallback = new();

    public string zoneId { get; private init; } = "";

    public AdManager.AdType AdType => AdManager.AdType.VIDEO;

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    /// <summary>Whether the network itself holds a video ready.</summary>
    public bool IsAvailable => IsAvailableImpl();

    /// <summary>Every network is served through the one mediation; its name only changes what analytics report.</summary>
    public static Video Create(string network, string key, string[] placementIDs)
    {
        var video = new AdMobVideoImpl(network, key, placementIDs) { zoneId = key };
        Debugger.Log($"{network}:{key}] Video.Create Done");
        return video;
    }

    public virtual void Destroy() => NotOverridden("Destroy");

    public virtual void Initialize() => NotOverridden("Initialize");

    public virtual void Load(Action<bool>? onLoaded = null) => NotOverridden("Load");

    /// <summary>Shows the loaded video. <paramref name="onClosed"/> hears whether the reward was earned.</summary>
    public virtual void Show(string zone, Action<bool>? onClosed) => NotOverridden("Show");

    protected virtual bool IsLoadedImpl() => NotOverridden("IsLoaded");

    protected virtual bool IsLoadableImpl() => NotOverridden("IsLoadable", stop: "");

    protected virtual bool IsAvailableImpl() => NotOverridden("IsAvailable");

    static bool NotOverridden(string operation, string stop = ".")
    {
        Debugger.Assert(false, $"Vantorel.Promotion.Video.{operation}(). You have to override this method{stop}");
        return false;
    }
}

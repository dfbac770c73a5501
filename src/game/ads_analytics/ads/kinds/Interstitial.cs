namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>A full-screen ad between two steps of the game, which the player may close at once.</summary>
public abstract class Interstitial
{
    public enum Status { None = 0, Init = 1, Loading = 2, Loaded = 3, Show = 4 }

    protected readonly AdManagerCallbackListener admanagerCallback = new();

    public AdManager.AdType AdType => AdManager.AdType.INTERSTITIAL;

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    /// <summary>Every network is served through the one mediation, and analytics report the adapter that filled the request.</summary>
    public static Interstitial Create(string network, string key, string[] placementIDs) => new AdMobInterstitialImpl(key, placementIDs);

    public virtual void Initialize() => NotOverridden("Initialize");

    public virtual void Load(Action<bool>? onLoaded = null) => NotOverridden("Load");

    /// <summary>Shows the loaded ad. <paramref name="onClosed"/> hears whether the player clicked through it.</summary>
    public virtual void Show(string zone, Action? onShown, Action<bool>? onClosed) => NotOverridden("Show");

    public virtual void Destroy() => NotOverridden("Destroy", "metdho");

    protected virtual bool IsLoadedImpl() => NotOverridden("IsLoadedImpl", "method.");

    protected virtual bool IsLoadableImpl() => NotOverridden("IsLoadableImpl", "method.");

    static bool NotOverridden(string operation, string lastWord = "method")
    {
        Debugger.Assert(false, $"Vantorel.Promotion.Interstitial.{operation}(). You have to override this {lastWord}");
        return false;
    }
}

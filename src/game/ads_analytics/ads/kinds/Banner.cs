/*
 * Gives game code one contract for banners and builds the implementation behind it. The public
 * state properties forward to protected Impl methods, which a subclass overrides together with the
 * virtual operations. Those base bodies are not abstract, so a forgotten override still compiles
 * and only shows up as a failed assertion when it is called.
 */
namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>A strip of advertising along one edge of the screen.</summary>
public abstract class Banner(bool bannerOnBottom = true)
{
    protected readonly bool bannerOnBottom = bannerOnBottom;
    protected readonly AdManagerCallbackListener admanagerCallback = new();

    public AdManager.AdType AdType => AdManager.AdType.BANNER;

    public bool IsLoaded => IsLoadedImpl();

    public bool IsLoadable => IsLoadableImpl();

    public bool IsVisible => IsVisibleImpl();

    /// <summary>Whether it was showing and has been hidden since.</summary>
    public bool IsHidden => IsHiddenImpl();

    /// <summary>Every network is served through the one mediation; its name only changes what analytics report.</summary>
    public static Banner Create(string network, string key, bool bannerOnBottom)
    {
        var banner = new AdMobBannerImpl(network, key, bannerOnBottom);
        Debugger.Log(nameof(AdMobBannerImpl) + "] Banner.Create");
        return banner;
    }

    /// <summary>
    /// Optional, unlike the operations below: a subclass that leaves it out reloads nothing and
    /// trips no assertion.
    /// </summary>
    public virtual void Reload()
    {
    }

    public virtual void Initialize() => NotOverridden("Initialize", ".");

    public virtual void Load(Action<bool>? callback = null) => NotOverridden("Load");

    public virtual int GetBannerHeightInPixel()
    {
        NotOverridden("GetBannerHeightInPixel");
        return 0;
    }

    public virtual void Show() => NotOverridden("Show");

    public virtual void Destroy() => NotOverridden("Destroy");

    public virtual void Hide() => NotOverridden("Hide");

    protected virtual bool IsVisibleImpl() => NotOverridden("IsVisible");

    protected virtual bool IsLoadableImpl() => NotOverridden("IsLoadable");

    protected virtual bool IsLoadedImpl() => NotOverridden("IsLoaded");

    protected virtual bool IsHiddenImpl() => NotOverridden("IsHiddenImpl");

    /// <summary>
    /// Answers false so that the state getters can use it as their whole body: if execution goes on
    /// after the assertion, a missing IsLoadedImpl reads as "not loaded".
    /// </summary>
    static bool NotOverridden(string operation, string stop = "")
    {
        Debugger.Assert(false, $"Vantorel.Promotion.Banner.{operation}(). You have to override this method{stop}");
        return false;
    }
}

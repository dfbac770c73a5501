using Tarvine.Game.Vantorel.Promotion;

namespace Tarvine.Game;

// The banner, and the dark strip behind it.
public sealed partial class AdManager
{
    SceneObject? bannerStrip;
    Texture? bannerBgStyleTexture;

    /// <summary>The height of the strip: the banner and a thin rim above it, whether or not a banner is showing.</summary>
    public static int GetBannerHeightInPixel() =>
        NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner) + (int)(NativeInterface.ScreenDPI / 160f * 3);

    /// <summary>Shows the banner if it has loaded. The wish is not remembered if it has not.</summary>
    public void ShowBanner()
    {
        Debugger.Log("AdManager.ShowBanner");
        if (BannerInst is null)
            Debugger.Log("AdManager.ShowBanner : Banner Instance is null");
        else if (BannerInst.IsLoaded)
            BannerInst.Show();
        else
            Debugger.Log("AdManager.ShowBanner : The banner hasn't loaded yet!");
    }

    public void HideBanner()
    {
        Debugger.Log("AdManager.HideBanner");
        if (BannerInst is null)
            Debugger.Log("AdManager.HideBanner : Banner Instance is null");
        else
            BannerInst.Hide();
    }

    public void BannerReload() => BannerInst?.Reload();

    protected override void OnLateUpdate() => bannerStrip?.SetActive(Running && BannerInst is { IsVisible: true });

    protected override void OnDestroyed() => bannerBgStyleTexture?.Dispose();

    /// <summary>Measured once, in the canvas's units, so that it grows and shrinks with the banner when the window does.</summary>
    void CreateBannerBG()
    {
        var height = GetBannerHeightInPixel() * Canvas.Height / Screen.Height;
        var bannerBgRect = new Rect(-Canvas.Width / 2, -Canvas.Height / 2, Canvas.Width, height);
        var shade = Color.Black.WithAlpha(0.7f);
        bannerBgStyleTexture = new Texture(2, 2) { [0, 0] = shade, [1, 0] = shade, [0, 1] = shade, [1, 1] = shade };
        var bannerBgStyle = new Image { Sprite = bannerBgStyleTexture };
        var strip = Ui.Box("Strip", bannerBgRect.Width, bannerBgRect.Height).At(bannerBgRect.Center).With(bannerBgStyle);
        bannerStrip = Owner.Add(Ui.Canvas("BannerBG", HouseAds.BannerDepth - 1).With(strip).Inactive());
    }

    static void RunBannerAds(Banner banner)
    {
        Debugger.Log("AdManager.RunBannerAds");
        banner.Initialize();
        if (banner.IsLoadable)
            banner.Load(ShowUnlessHidden);

        void ShowUnlessHidden(bool success)
        {
            Debugger.Log($"BannerInst.Load::Callback from AdManager.RunBannerAds::success:{success},"
                + $"BannerInst.IsLoaded:{banner.IsLoaded}, BannerInst.IsHidden:{banner.IsHidden}");
            if (success && banner.IsLoaded && !banner.IsHidden)
                banner.Show();
        }
    }
}

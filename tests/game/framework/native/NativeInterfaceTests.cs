/*
 * Checks the calls that NativeInterface and its Android helpers make through DesktopBridge. Tests
 * set up the NativeExtension behind the bridge, for instance its permissions or the photo it
 * returns, make a call, and let the app settle so that callbacks can run. They then look at the
 * answers, the calls sent and the references still open. The last test uses a HeadlessApp, which
 * has no bridge.
 */
namespace Tarvine.Tests;

public sealed class NativeInterfaceTests
{
    const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";

    /// <summary>
    /// Looked up on each use, because the service belongs to the app that is running; it needs one
    /// to be started.
    /// </summary>
    static NativeExtension Extension => App.Service<DesktopBridge>().Extension;

    /// <summary>
    /// Button0 is yes and Button1 no. A null button stands for the Back key, which also answers no.
    /// </summary>
    [Theory]
    [InlineData("Button0", true)]
    [InlineData("Button1", false)]
    [InlineData(null, false)]
    public void An_alert_answers_its_own_caller_and_refuses_a_second(string? button, bool answer)
    {
        using var app = new FrameworkApp();
        var answers = new List<(string, bool, bool)>();

        NativeInterface.ShowAlert("Title", "Text", "Yes", "No", yes => answers.Add(("first", yes, App.IsMainThread)));
        // The first alert is still open, so this one is turned away and its callback is never
        // called. The photo request that follows must not disturb the first alert's answer either.
        NativeInterface.SystemAlert("Title", "Text", "OK", null, yes => answers.Add(("second", yes, App.IsMainThread)));
        NativeInterface.TakePhoto(1, 1, "between", null);
        if (button is null)
            app.Tap(Key.Back);
        else
            app.Click(button);
        app.Settle();

        Assert.Equal([("first", answer, true)], answers);
        Assert.Null(SceneSearch.Named("Alert"));
    }

    /// <summary>
    /// When the player may be asked, the outcome follows the answer given. A refused permission is
    /// not asked for again: the last case would grant it, yet only the text is shared.
    /// </summary>
    [Theory]
    [InlineData(PermissionState.Granted, false, "startActivity")]
    [InlineData(PermissionState.MayAsk, true, "startActivity")]
    [InlineData(PermissionState.MayAsk, false, "showShare")]
    [InlineData(PermissionState.Refused, true, "showShare")]
    public void A_picture_is_shared_with_the_permission_and_its_text_without(int permission, bool grants, string call)
    {
        using var app = new FrameworkApp();
        (Extension.Permissions[Storage], Extension.GrantsPermissions) = (permission, grants);
        var answered = false;
        using var picture = new Texture(2, 2);

        NativeInterface.ShowShare("Title", "Text", picture, _ => answered = true);
        app.Settle();

        Assert.Equal([call], app.Sent(NativeExtension.Service));
        // The two ways differ in more than the call: sharing the text answers the callback and
        // writes no file, while sharing the picture writes shot.png and leaves the callback
        // uncalled.
        Assert.Equal((call == "showShare", call != "showShare"), (answered, DataFolder.Exists("shot.png")));
    }

    [Fact]
    public void A_cancelled_photo_is_never_answered()
    {
        using var app = new FrameworkApp();
        var answers = new List<string>();

        NativeInterface.TakePhoto(64, 64, "a", path => answers.Add("photo " + path));
        // Set after the first request, which therefore ends without a photo. Its callback must
        // stay silent and must not receive the path meant for the album request.
        Extension.Photo = "b.png";
        NativeInterface.SelectAlbum(64, 64, "b", path => answers.Add("album " + path));
        app.Settle();

        Assert.Equal(["album b.png"], answers);
    }

    [Fact]
    public void Every_question_finds_its_way_across_the_bridge_and_leaves_no_reference_behind()
    {
        using var app = new FrameworkApp().Settle();
        var bridge = App.Service<DesktopBridge>();
        Assert.Equal((160, true), (NativeInterface.ScreenDPI, NativeInterface.IsTablet()));
        // Taken once start-up and the first questions are over, as the baseline for the last
        // assertion: one reference is open here, and just one may be open after the calls below.
        var kept = bridge.OpenReferences;

        AndroidExt.SetMediaVolume(4);
        AndroidExt.MakePlusOneButton("https://example.org", 0, 0, 0, 0);
        AndroidExt.RemovePlusOneButton();
        MemoryReporter.StartReporting();
        // Plays the system's part by calling the registered listener; the level 15 and the figure
        // 80 have to turn up in the log line checked below.
        Extension.MemoryListener!.Invoke("onTrimMemory", 15, 80L);

        Assert.Equal((Screen.Size, Screen.Size), (NativeInterface.GetContentSize(), NativeInterface.GetDeviceSize()));
        Assert.Equal((1, 160, 1280), (DisplayMetricsAndroid.Density, DisplayMetricsAndroid.DensityDPI, DisplayMetricsAndroid.WidthPixels));
        Assert.Equal((4, 50), (AndroidExt.GetMediaVolume(), NativeInterface.GetBannerHeightInPixel(AdSize.SmartBanner)));
        Assert.False(NativeInterface.HasCamera() || AndroidExt.HasSystemFeature("nfc") || NativeInterface.CanOpenURL("tel:1"));
        Assert.True(NativeInterface.GetUsedMemoryByMegabytes() > 0);
        Assert.Equal(Profile.UUID, NativeInterface.AdvertiserIdentifier());
        Assert.Equal(1, app.Logged("MemoryReporter.OnTrimMemory(15) : 80/"));
        Assert.Equal((1, 1), (kept, bridge.OpenReferences));
    }

    [Fact]
    public void Without_the_bridge_the_answers_are_fixed()
    {
        using var app = new HeadlessApp();

        // With no alert to show, the callback must not run at all, not even with a default answer.
        NativeInterface.SystemAlert("Title", "Text", "OK", null, _ => Assert.Fail("There is no alert to answer."));

        Assert.Equal(("KR", "1.0"), (NativeInterface.GetCurrentLocaleID(), NativeInterface.GetBundleVersion()));
        Assert.Equal(0, DisplayMetricsAndroid.XDPI);
        Assert.EndsWith("_GUID", NativeInterface.StaticAdvertiserIdentifier());
    }
}

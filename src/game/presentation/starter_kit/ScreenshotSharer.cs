namespace Tarvine.Game.Zemmik;

/// <summary>Offers a picture to the phone's share sheet, with a message that names the app.</summary>
public sealed class ScreenshotSharer : Sole<ScreenshotSharer>
{
    public string shareMessage = "Awesome! I've just scored [score] in [AppName]! [#AppName]";
    public string screenshotFilename = "screenshot.png";

    protected override bool LingersForAFrame => true;

    public void ShareScreenshot(string path)
    {
        var name = AppInfo.Required.APP_NAME;
        var message = shareMessage.Replace("[AppName]", name).Replace("[#AppName]", "#" + name.Replace(" ", ""));
        App.Service<IShareSheet>().ShareImage(path, message, subject: "");
    }
}

namespace Tarvine.Game.VTCommon;

/// <summary>Opens the maker's help pages, on the site that the setting "Help:Host" names, in the browser.</summary>
public static class Share
{
    const string HostSetting = "Help:Host";
    const string Os = "Android";

    /// <summary>Opens the FAQ and feedback page, telling it who asks and from which app.</summary>
    public static void SendFeedback()
    {
        var pubid = GetPubId();
        Log.Info(pubid);
        Open("support", "/faq/",
            ("adid", Profile.ADID),
            ("appid", Context.VTPlatform?.appID.Replace(" ", "") ?? ""),
            ("app_version", NativeInterface.GetBundleVersion()),
            ("os", Os),
            ("pubid", pubid));
    }

    public static void ShowPrivacyPolicyNotice() => Open("privacypolicynotice", "/faq/terms_private", ("os", Os));

    /// <summary>The publisher in a package name such as com.publisher.game or kr.co.publisher.game; otherwise empty.</summary>
    public static string GetPubId()
    {
        var package = NativeInterface.GetBundleIdentifier();
        Log.Info("bundleId");
        return package.Split('.') switch
        {
            ["kr", _, var publisher, ..] => publisher,
            ["com", var publisher, ..] => publisher,
            _ => "",
        };
    }

    static void Open(string recoverPoint, string path, params (string Name, string Value)[] fields)
    {
        if (Settings.Get(HostSetting) is not { Length: > 0 } host)
        {
            Log.Warning($"{path} cannot be opened: {HostSetting} is not set.");
            return;
        }

        var query = string.Join('&', fields.Select(field => $"{field.Name}={Uri.EscapeDataString(field.Value)}"));
        Platform.SetRecoverPoint(recoverPoint);
        App.Service<Browser>().Open(WebAddress.Of(host, $"{path}?{query}"));
    }
}

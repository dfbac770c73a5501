namespace Tarvine.Game;

// Tells the attribution service of a player who comes back on the first and on the second day after installing.
public sealed partial class Director
{
    /// <summary>1.1.8 without its points. Earlier installations never noted their first day.</summary>
    const int FirstVersionWithRetention = 118;

    static void SetDataSet()
    {
        if (!int.TryParse(Profile.InstallVersion.Replace(".", ""), out var version) || version < FirstVersionWithRetention)
            return;

        var today = Time.Now.Date;
        var stored = Prefs.GetString(ReferenceBook.FIRST_OPEN_DATE);
        if (stored == "")
            Prefs.SetString(ReferenceBook.FIRST_OPEN_DATE, today.ToString());
        else if (DateTime.TryParse(stored, out var firstOpen) && (today - firstOpen).TotalDays is (1 or 2) and var days)
            ReportReturn("af_d" + days);
    }

    static void ReportReturn(string name)
    {
        if (ArrayPrefs.GetBool(name))
            return;

        ArrayPrefs.SetBool(name, true);
        App.Service<IAppsFlyer>().TrackRichEvent(name, new Dictionary<string, string> { [name] = "1" });
    }
}

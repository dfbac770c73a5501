using System.Text.Json;

namespace Tarvine.Game;

/// <summary>The invitation that players can pass on, as the resource "invite" describes it.</summary>
public sealed class AppsFlyerInviteInfo
{
    const string Resource = "invite";

    /// <summary>The one-link id of invite links.</summary>
    public string key { get; set; } = "";

    public string name { get; set; } = "";

    public string title { get; set; } = "";

    public string amount { get; set; } = "";

    public string content { get; set; } = "";

    public string linkid { get; set; } = "";

    public static bool HaveMetaFile() => !string.IsNullOrEmpty(Resources.Text(Resource));

    /// <summary>Fills the members. A resource that cannot be read is reported and changes nothing.</summary>
    public void LoadFromFile()
    {
        try
        {
            if (JsonSerializer.Deserialize<AppsFlyerInviteInfo>(Resources.Text(Resource) ?? "") is { } read)
                (key, name, title, amount, content, linkid) = (read.key, read.name, read.title, read.amount, read.content, read.linkid);
        }
        catch (JsonException error)
        {
            Debugger.LogError("AppsFlyerInviteInfo.LoadFromFile : " + error.Message);
        }
    }
}

using System.Text.Json;

namespace Tarvine.Game;

/// <summary>Which ad units exist, and where and how often interstitials may be shown.</summary>
public sealed partial class Configuration
{
    public const int ADMANAGER_VERSION = 3;

    const string OrderResource = "adconfig.android";
    const string OwnNetwork = "admob";

    public List<Order> order { get; } = [];

    /// <summary>Null until some source of zones has been read; no interstitial is possible then.</summary>
    public List<InterstitialZone>? zoneList { get; private set; }

    /// <summary>Reads the orders and zones afresh, and asks the server for the zones of the next run.</summary>
    public static Configuration? GetConfig()
    {
        if (Resources.Text(OrderResource) is not { } text)
        {
            Debugger.LogError("adconfig not found : " + OrderResource);
            return null;
        }

        var config = LoadFromJson(text);
        config?.UpdateZoneList();
        return config;
    }

    /// <summary>Text that is not JSON gives a configuration without orders; JSON of the wrong shape gives none.</summary>
    public static Configuration? LoadFromJson(string text)
    {
        Debugger.Log("json: " + text);
        var config = new Configuration();
        try
        {
            using var document = JsonDocument.Parse(text);
            config.order.AddRange(document.RootElement.GetProperty("order").EnumerateArray().Select(ReadOrder));
        }
        catch (JsonException error)
        {
            LogSyntaxError(error);
        }
        catch (Exception error) when (error is KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Debugger.LogError("AdManager.LoadFromJson unusable order list : " + error.Message);
            return null;
        }

        return config;
    }

    public static bool GetVersionChanged() => Prefs.GetString("CurrentVersion", "1.0.0") != NativeInterface.GetBundleVersion();

    /// <summary>The first zone of exactly that name for entering or for leaving.</summary>
    public InterstitialZone? GetZoneByCondition(string zone, bool isEnter) =>
        zoneList?.Find(candidate => candidate.IsStatusMatch(zone, isEnter ? InterstitialZone.WHEN.IN : InterstitialZone.WHEN.OUT));

    public bool IsMatchCondition(string zoneName, bool isEnter) => GetZoneByCondition(zoneName, isEnter) is not null;

    /// <summary>The orders of one kind, and of one network if one is named; null rather than an empty list.</summary>
    public List<Order>? GetOrdersByFilter(AdManager.AdType adType, string? network = null)
    {
        var found = order.FindAll(entry => entry.adType == adType && (network is null || entry.adNetwork == network));
        return found.Count > 0 ? found : null;
    }

    /// <summary>Answers "success", or what is wrong.</summary>
    public string Validate()
    {
        if (zoneList is null)
            return "Error: zoneList is null";

        var hasForeignOrder = order.Exists(entry => entry.adType != AdManager.AdType.NONE && entry.adNetwork != OwnNetwork);
        return hasForeignOrder ? $"Error: {OwnNetwork} is not exist!" : "success";
    }

    static Order ReadOrder(JsonElement element)
    {
        var kind = ReadText(element.GetProperty("adType"));
        if (!Enum.GetNames<AdManager.AdType>().Contains(kind))
            throw new FormatException($"There is no kind of ad called \"{kind}\".");

        return new Order(
            ReadText(element.GetProperty("adNetwork")),
            Enum.Parse<AdManager.AdType>(kind),
            ReadText(element.GetProperty("primaryKey")),
            [.. element.GetProperty("placementID").EnumerateArray().Select(ReadText)]);
    }

    static string ReadText(JsonElement element) => element.GetString() ?? throw new FormatException("A text is null.");

    static void LogSyntaxError(JsonException error) => Debugger.LogError(
        $"AdManager.LoadFromJson JsonDeserializationException : {error.Message} on Line:{error.LineNumber}  Col:{error.BytePositionInLine}");
}

namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>What the three kinds of ad do alike in their dealings with the network.</summary>
static class AdMob
{
    public const string Network = "admob";
    public const string UnknownNetwork = "unknown";

    /// <summary>Seconds of game time between a failed load and the next try.</summary>
    public const float RetryDelay = 30;

    /// <summary>A request that asks for non-personalised ads where the player's consent is needed and missing.</summary>
    public static AdRequest NewRequest()
    {
        var nonPersonalised = Platform.IsEU() && !Platform.IsTargetingAdsAgreed;
        return new AdRequest(new Dictionary<string, string> { ["npa"] = nonPersonalised ? "1" : "0" });
    }

    /// <summary>The name under which analytics know the network of a loaded ad.</summary>
    public static string NetworkOf(IAd ad, string networkInConfig)
    {
        var name = networkInConfig == Network ? ad.MediationAdapterClassName : networkInConfig;
        return name.Length > 0 ? name : UnknownNetwork;
    }
}

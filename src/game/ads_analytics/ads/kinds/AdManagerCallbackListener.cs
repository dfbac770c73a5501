namespace Tarvine.Game.Vantorel.Promotion;

/// <summary>Whom an ad tells about its load and its showing.</summary>
public sealed class AdManagerCallbackListener
{
    /// <summary>Hears whether a load succeeded, also for the reloads that the ad starts by itself.</summary>
    public Action<bool>? OnAdLoad { get; set; }

    public Action? OnAdShown { get; set; }

    /// <summary>Hears whether an interstitial was clicked.</summary>
    public Action<bool>? OnAdClosed { get; set; }

    /// <summary>Hears whether a video earned its reward.</summary>
    public Action<bool>? OnRewarded { get; set; }
}

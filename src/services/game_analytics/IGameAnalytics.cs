/*
 * Declares the calls that report ad events and resource flows, with enums for what happened, the
 * kind of ad and the direction of the flow.
 */
namespace Tarvine.Services;

/// <summary>The GameAnalytics service. Events that come before <see cref="Initialize"/> are lost.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void NewAdEvent(GAAdAction action, GAAdType adType, string network, string placement);

    void NewResourceEvent(GAResourceFlowType flow, string currency, float amount, string itemType, string itemId);
}

/// <summary>
/// Numbering starts at 1, so an unset value matches no named action.
/// </summary>
public enum GAAdAction { Clicked = 1, Show = 2, FailedShow = 3, RewardReceived = 4 }

public enum GAAdType { RewardedVideo = 2, Interstitial = 4, Banner = 6 }

public enum GAResourceFlowType { Source = 1, Sink = 2 }

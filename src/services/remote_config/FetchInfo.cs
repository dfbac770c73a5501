/*
 * Describes one fetch outcome as an immutable value, which LocalRemoteConfig replaces whole.
 */
namespace Tarvine.Services;

/// <summary>The outcome of the latest remote-config fetch.</summary>
public sealed record FetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason = FetchFailureReason.Invalid,
    DateTime FetchTime = default,
    DateTime ThrottledEndTime = default);

/// <summary>
/// Success is the zero value, so "no fetch yet" has to be set explicitly as Pending.
/// </summary>
public enum LastFetchStatus { Success, Failure, Pending }

public enum FetchFailureReason { Invalid, Throttled, Error }

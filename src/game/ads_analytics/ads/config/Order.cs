namespace Tarvine.Game;

/// <summary>One ad unit of the configuration.</summary>
/// <param name="adNetwork">The network's name, which only changes what analytics report.</param>
/// <param name="adType">The kind of ad.</param>
/// <param name="primaryKey">The ad unit's id; "none" or an empty text switches the order off.</param>
/// <param name="placementID">Placement names, kept with the ad.</param>
/// <param name="label">A free description.</param>
public sealed record Order(string adNetwork, AdManager.AdType adType, string primaryKey, string[] placementID, string? label = null);

namespace Tarvine.Services;

/// <summary>A request for an ad, with the extras that the network is to honour.</summary>
public sealed record AdRequest(IReadOnlyDictionary<string, string> Extras);

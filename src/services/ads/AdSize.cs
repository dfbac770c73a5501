namespace Tarvine.Services;

/// <summary>The sizes of banner that the ad network offers.</summary>
public enum AdSize { SmartBanner }

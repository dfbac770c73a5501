namespace Tarvine.Game;

/// <summary>The bits of the mode that <see cref="AdManager.Run"/> takes.</summary>
public static class AdManagerMode
{
    public const int Banner = 1;
    public const int Interstitial = 16;
    public const int Video = 256;

    /// <summary>Uses whichever kinds the configuration has switched on.</summary>
    public const int All = Banner | Interstitial | Video;
}

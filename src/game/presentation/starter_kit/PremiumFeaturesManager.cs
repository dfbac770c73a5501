namespace Tarvine.Game;

/// <summary>Holds the starter kit's switch for paid features.</summary>
public sealed class PremiumFeaturesManager : Sole<PremiumFeaturesManager>
{
    public bool enablePremiumFeatures = true;

    protected override bool LingersForAFrame => true;
}

namespace Tarvine.Game;

/// <summary>Leads from a wind area to its fan.</summary>
public sealed class FanEffectAreaDetector : Component
{
    public FanController myParent = null!;
}

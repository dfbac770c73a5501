namespace Tarvine.Game;

/// <summary>One portal of a level. Portals with the same number form a pair.</summary>
public sealed class PortalData
{
    public PORTAL_COLOR portalColor;
    public int portalNumber;
    public Vector3 myPosition;
    public Vector3 myScale;
}

namespace Tarvine.Game;

/// <summary>The seed pot and the tree that grows in it.</summary>
public sealed class GrowingData
{
    public bool isGrowing;
    public bool isGoldPot;

    /// <summary>A plain pot is ripe at 5, a gold one at 7.</summary>
    public int growingLevel;
    public int lastWateringLevel;

    /// <summary>The local time at which the current growing period began, or "NONE".</summary>
    public string growingStartTime = "NONE";

    /// <summary>Videos watched to shorten the current period.</summary>
    public int adWatchingTimes;

    /// <summary>1 once the current period's wait is over or paid for, so that the pot can be watered.</summary>
    public int havingWater;

    /// <summary>No pot.</summary>
    public GrowingData() { }

    /// <summary>A new pot, which starts to grow now.</summary>
    public GrowingData(bool isGoldPot) => (this.isGoldPot, isGrowing, growingStartTime) = (isGoldPot, true, Time.Now.ToString());
}

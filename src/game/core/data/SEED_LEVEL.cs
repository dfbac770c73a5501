namespace Tarvine.Game;

/// <summary>How rare a seed character is.</summary>
public enum SEED_LEVEL
{
    BASIC = 0,
    BLONZE = 1,
    SILVER = 2,
    GOLD = 3,
}

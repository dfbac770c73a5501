namespace Tarvine.Game;

/// <summary>What a win pays. Only the stars that a level has never given before count.</summary>
public readonly record struct WinPayout(int Stars, int PreviousStars, SEED_LEVEL Rarity)
{
    static readonly int[] starCoins = [2, 3, 5], bronzeBonus = [0, 1, 1], silverBonus = [1, 1, 1], goldBonus = [2, 2, 1];

    public int StarCoins => SumOfNew(starCoins);

    /// <summary>What a rarer seed adds.</summary>
    public int SeedBonus => Rarity switch
    {
        SEED_LEVEL.BLONZE => SumOfNew(bronzeBonus),
        SEED_LEVEL.SILVER => SumOfNew(silverBonus),
        SEED_LEVEL.GOLD => SumOfNew(goldBonus),
        _ => 0,
    };

    /// <param name="star">Counted from 0.</param>
    public int CoinsFor(int star) => star >= PreviousStars && star < Stars ? starCoins[star] : 0;

    int SumOfNew(int[] perStar) => perStar.Take(Stars).Skip(PreviousStars).Sum();
}

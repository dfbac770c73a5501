namespace Tarvine.Game;

/// <summary>What one day of the reward calendar gives.</summary>
/// <param name="Value">A number of coins, or an item's index in its kit.</param>
public sealed record DailyGift(DailyGift.Kinds Kind, int Value, bool AsksForRating = false)
{
    public enum Kinds { Coins, Seed, Background, Pen }

    public static IReadOnlyList<DailyGift> Week { get; } =
    [
        new(Kinds.Coins, 100),
        new(Kinds.Coins, 200, AsksForRating: true),
        new(Kinds.Seed, 4),
        new(Kinds.Coins, 300, AsksForRating: true),
        new(Kinds.Background, 4),
        new(Kinds.Coins, 500),
        new(Kinds.Pen, 5),
    ];

    /// <summary>Null for coins.</summary>
    public Item? Item => Kind switch
    {
        Kinds.Seed => ReferenceBook.characterItems[Value],
        Kinds.Background => ReferenceBook.bgItems[Value],
        Kinds.Pen => ReferenceBook.lineItems[Value],
        _ => null,
    };

    public void Give()
    {
        switch (Kind)
        {
            case Kinds.Coins: ReferenceBook.UpdateCoinRecord(Value, isMinus: false); break;
            case Kinds.Seed: Own(ReferenceBook.HAVING_CHARACTERS, ReferenceBook.HavingCharactersSize); break;
            case Kinds.Background: Own(ReferenceBook.HAVING_BG, ReferenceBook.HavingBgSize); break;
            case Kinds.Pen: Own(ReferenceBook.HAVING_LINES, ReferenceBook.HavingLinesSize); break;
        }
    }

    void Own(string key, int size)
    {
        var owned = ArrayPrefs.GetBoolArray(key, false, size);
        owned[Value] = true;
        ArrayPrefs.SetBoolArray(key, owned);
    }
}

namespace Tarvine.Game;

/// <summary>What one day of the reward calendar gives.</summary>
/// <param name="Value">A number of coins, or an item's index on its shelf.</param>
/// <param name="Shelf">Null for coins.</param>
public sealed record DailyGift(int Value, Shelf? Shelf = null, bool AsksForRating = false)
{
    public static IReadOnlyList<DailyGift> Week { get; } =
    [
        new(100),
        new(200, AsksForRating: true),
        new(4, Shelf.Characters),
        new(300, AsksForRating: true),
        new(4, Shelf.Backgrounds),
        new(500),
        new(5, Shelf.Pens),
    ];

    public bool IsCoins => Shelf is null;

    /// <summary>The sprite that shows a day's gift: the item itself, or a heap of coins that grows through the week.</summary>
    public static string PictureOf(int day) => Week[day].Shelf is { } shelf
        ? shelf.PictureOf(Week[day].Value, "hit")
        : $"Rewards/coins_{Week.Take(day).Count(earlier => earlier.IsCoins)}";

    /// <summary>The item's name, or the number of coins.</summary>
    public string Caption => Shelf?.Catalogue[Value].item_showing_name ?? $"{Value}";

    public void Give()
    {
        if (Shelf is null) ReferenceBook.UpdateCoinRecord(Value, isMinus: false);
        else Shelf.Add(Value);
    }
}

namespace Tarvine.Game;

/// <summary>
/// One kind of look: which of them the player owns, and which is in use. Items are named by their index in the catalogue.
/// Nothing is remembered here, since gifts and harvests add to the same saves behind the shop's back.
/// </summary>
public sealed class Shelf
{
    public static readonly Shelf Pens = new(ReferenceBook.USING_LINE, ReferenceBook.HAVING_LINES, ReferenceBook.HavingLinesSize);
    public static readonly Shelf Backgrounds = new(ReferenceBook.USING_BG, ReferenceBook.HAVING_BG, ReferenceBook.HavingBgSize);

    public static readonly Shelf Characters =
        new(ReferenceBook.USING_CHARACTER, ReferenceBook.HAVING_CHARACTERS, ReferenceBook.HavingCharactersSize);

    readonly string usingKey, havingKey;
    readonly int size;

    Shelf(string usingKey, string havingKey, int size) => (this.usingKey, this.havingKey, this.size) = (usingKey, havingKey, size);

    /// <summary>The player's own choice.</summary>
    public int Chosen => Prefs.GetInt(usingKey);

    /// <summary>The player's choice or, for as long as the slot machine lends one, the seed on trial.</summary>
    public int InUse => this == Characters && Director.Instance.isRandomSeedTime && ReferenceBook.IsBeforeRandomSeedEndTime
        ? Director.Instance.randomSeedIndex
        : Chosen;

    /// <summary>The first of each kind belongs to everyone.</summary>
    public bool Owns(int index) => index == 0 || ReadOwned()[index];

    public void Add(int index)
    {
        var owned = ReadOwned();
        owned[index] = true;
        ArrayPrefs.SetBoolArray(havingKey, owned);
    }

    public void Choose(int index) => Prefs.SetInt(usingKey, index);

    bool[] ReadOwned() => ArrayPrefs.GetBoolArray(havingKey, false, size);
}

namespace Tarvine.Game;

/// <summary>
/// One kind of look: which of them the player owns, and which is in use. Items are named by their index in the catalogue.
/// Nothing is remembered here, since gifts and harvests add to the same saves behind the shop's back.
/// </summary>
public sealed class Shelf
{
    /// <summary>The picture of a seed that is not known yet.</summary>
    public const string BlankSeed = "GamePlay/SeedFace/seed_blank";

    public static readonly Shelf Pens = new(ReferenceBook.USING_LINE, ReferenceBook.HAVING_LINES, ReferenceBook.HavingLinesSize);
    public static readonly Shelf Backgrounds = new(ReferenceBook.USING_BG, ReferenceBook.HAVING_BG, ReferenceBook.HavingBgSize);

    public static readonly Shelf Characters =
        new(ReferenceBook.USING_CHARACTER, ReferenceBook.HAVING_CHARACTERS, ReferenceBook.HavingCharactersSize);

    readonly string usingKey, havingKey;
    readonly int size;

    Shelf(string usingKey, string havingKey, int size) => (this.usingKey, this.havingKey, this.size) = (usingKey, havingKey, size);

    /// <summary>All of the kind, whether the shop sells them or not.</summary>
    public List<Item> Catalogue =>
        this == Pens ? ReferenceBook.lineItems : this == Backgrounds ? ReferenceBook.bgItems : ReferenceBook.characterItems;

    /// <summary>The player's own choice.</summary>
    public int Chosen => Prefs.GetInt(usingKey);

    /// <summary>The player's choice or, for as long as the slot machine lends one, the seed on trial.</summary>
    public int InUse => this == Characters && Director.Instance.isRandomSeedTime && ReferenceBook.IsBeforeRandomSeedEndTime
        ? Director.Instance.randomSeedIndex
        : Chosen;

    /// <summary>A flag for each item, as saved now. The first of each kind belongs to everyone.</summary>
    public bool[] ReadOwned()
    {
        if (!Prefs.HasKey(havingKey)) return GetDefaultArray(size);
        var owned = ArrayPrefs.GetBoolArray(havingKey, false, size);
        owned[0] = true;
        return owned;
    }

    public bool Owns(int index) => ReadOwned()[index];

    public void Add(int index)
    {
        var owned = ArrayPrefs.GetBoolArray(havingKey, false, size);
        owned[index] = true;
        ArrayPrefs.SetBoolArray(havingKey, owned);
    }

    public void Choose(int index) => Prefs.SetInt(usingKey, index);

    /// <summary>The path of an item's sprite.</summary>
    /// <param name="mood">Counts for seeds only.</param>
    public string PictureOf(int index, string mood = "idle")
    {
        if (this == Characters) return "GamePlay/SeedFace/" + ReferenceBook.GetSeedSpriteName(index, mood);
        return (this == Pens ? "Pens/" : "BG/") + Catalogue[index].item_name;
    }

    static bool[] GetDefaultArray(int size) => [true, .. new bool[size - 1]];
}

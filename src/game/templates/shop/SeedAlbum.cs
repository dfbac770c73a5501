/*
 * Builds the grid of seed cards with an arrow on each side and a row of page dots below, and hands
 * the caller the handler that runs it. Build makes the handler first, then has Card fill one slot
 * of its items array per card, and binds the arrows to the same handler. Each card carries its own
 * item object, whose fields point at the card's picture, name, buttons and marks, so the scene and
 * the handler share the same objects.
 */
namespace Tarvine.Game;

/// <summary>The collection's tab: two rows of cards between two arrows.</summary>
static class SeedAlbum
{
    const int Columns = 4;
    const float MarkY = -76, MarkWidth = 138, MarkHeight = 56;

    static readonly string[] rarities = ["basic", "bronze", "silver", "gold"];

    public static SceneObject Build(out CollectionPopupHandler album)
    {
        // The array starts with empty slots, and the loop below fills each through Card's out
        // parameter. Integer division picks the row: card 5 is in column 1, row 1, at (-0.5 * 172,
        // -0.5 * 234) = (-86, -117).
        album = new CollectionPopupHandler { items = new SeedCollectionItem[CollectionPopupHandler.GROUP_NUM] };
        var cards = new SceneObject("Cards").At(0, 12).Scaled(0.93f);
        for (var i = 0; i < album.items.Length; i++)
            cards.Add(Card($"Card{i}", out album.items[i]).At((i % Columns - 1.5f) * 172, (0.5f - i / Columns) * 234));

        return new SceneObject("Collection", album).With(
            cards,
            Kit.IconButton("Before", "Back", Tone.Blue, album.PushBeforeBtn, 62).At(-356, 12),
            Kit.IconButton("Next", "Forward", Tone.Blue, album.PushNextBtn, 62).At(356, 12),
            ShopParts.Dots(ReferenceBook.characterItems.Count / album.items.Length + 1, out album.dots).At(0, -222));
    }

    static SceneObject Card(string name, out SeedCollectionItem item)
    {
        var card = Ui.Image(name, "Shop/card_basic");
        var seedName = Kit.Text("SeedName", "", 20, 146);
        // The local seed is needed beside item because a lambda, such as the Use button's, may not
        // capture an out parameter. The two buttons are added after this initializer since their
        // callbacks need the finished object.
        var seed = item = new SeedCollectionItem
        {
            card = card.Require<Image>(),
            cardsByLevel = [.. rarities.Select(rarity => Resources.RequireSprite("Shop/card_" + rarity))],
            seedFace = new Image(),
            seedNameText = seedName.Require<Label>(),
            usingBtn = ShopParts.InUseMark(46),
            blankBtn = new SceneObject("Blank").With(Kit.Icon("Pot", 36).At(-46, 0), Kit.Note("Label", "Grows in\nthe pot", 17).At(20, 0)),
        };
        seed.useBtn = Kit.Button("Use", "Use", Tone.Green, () => seed.UseSeed(fromBuyBtn: false), MarkWidth, MarkHeight);
        seed.buyBtn = Kit.PriceButton("Buy", seed.BuySeed, MarkWidth, MarkHeight, out seed.seedPrice);

        return card.With(
            seed,
            new SceneObject("Lens").At(0, 44).Scaled(0.92f / SeedCollectionItem.FaceScale)
                .With(Ui.Box("SeedFace", 0, 0).With(seed.seedFace)),
            seedName.At(0, -30),
            seed.usingBtn.At(0, MarkY),
            seed.useBtn.At(0, MarkY),
            seed.buyBtn.At(0, MarkY),
            seed.blankBtn.At(0, MarkY));
    }
}

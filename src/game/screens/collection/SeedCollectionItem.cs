namespace Tarvine.Game;

/// <summary>A card of the collection: a seed that is in use, owned, for sale, or yet to be found in the pot.</summary>
public sealed class SeedCollectionItem : Component
{
    /// <summary>The face is shown at this many times the size of its sprite.</summary>
    public const float FaceScale = 5;

    public Label seedNameText = null!, seedPrice = null!;
    public Image seedFace = null!, card = null!;
    public SceneObject useBtn = null!, usingBtn = null!, buyBtn = null!, blankBtn = null!;

    /// <summary>The card's picture for each <see cref="SEED_LEVEL"/>.</summary>
    public Sprite[] cardsByLevel = [];

    int myNum;
    bool isOnSale;

    Item Seed => ReferenceBook.characterItems[myNum];

    public void Init(int tarvineNum)
    {
        myNum = tarvineNum;
        isOnSale = Seed.item_isOnSale;

        var mark = Shelf.Characters.InUse == myNum ? usingBtn
            : Shelf.Characters.Owns(myNum) ? useBtn
            : isOnSale ? buyBtn
            : blankBtn;
        foreach (var each in (ReadOnlySpan<SceneObject>)[usingBtn, useBtn, buyBtn, blankBtn]) each.SetActive(each == mark);

        card.Sprite = cardsByLevel[(int)Seed.seed_level];
        seedNameText.Text = Seed.item_showing_name;
        seedPrice.Text = Seed.item_price.ToString();
        seedFace.Sprite = Resources.Sprite(mark == blankBtn ? Shelf.BlankSeed : Shelf.Characters.PictureOf(myNum));
        seedFace.UseSpriteSize();
        seedFace.Owner.Scaled(FaceScale);
    }

    public void BuySeed()
    {
        SoundController.Play(cues => cues.button);

        // A gift may have brought it since the card was laid out.
        if (!Shelf.Characters.Owns(myNum))
        {
            if (!NotEnoughCoinPopupHandler.CanPay(Seed.item_price)) return;
            // The seed and its price reach the disk in one write.
            ReferenceBook.OwnSeed(myNum);
            ReferenceBook.UpdateCoinRecord(Seed.item_price, isMinus: true);
            TRELMHelper.logEvent("BuyingSeed", myNum);
        }
        UseSeed(fromBuyBtn: true);
    }

    public void UseSeed(bool fromBuyBtn)
    {
        if (!fromBuyBtn) SoundController.Play(cues => cues.button);
        if (Director.Instance.isRandomSeedTime) ReferenceBook.ResetRandomSeedInfo();
        Shelf.Characters.Choose(myNum);

        var album = Owner.GetInParents<CollectionPopupHandler>()!;
        album.SetCollector(album.currentCollecterPoint * CollectionPopupHandler.GROUP_NUM);
    }
}

/*
 * Lets the player leaf through three shelves and buy or choose the item on show. Activate selects
 * a tab and slides the panel in; SelectTab marks the tab, SetSelectScreen finds the opening item
 * and ShowItem draws it. Leafing, buying and choosing end in ShowState, which sets the buttons.
 * The active mark and showingItemNum hold the position, while ownership and choice are read from
 * the Shelf each time.
 */
namespace Tarvine.Game;

/// <summary>The shop: pens, seed characters and backgrounds, shown one at a time, to buy with coins and take into use.</summary>
public sealed partial class ItemSettingPenelManager : Component
{
    public const int PenTab = 0, CharacterTab = 1, BackgroundTab = 2;

    /// <summary>A seed is shown at this many times the size of its sprite.</summary>
    public const float SeedScale = 10;

    const float ParkedY = 6000, LoadingTime = 0.5f;
    const float EntranceScale = 0.8f, EntranceTime = 0.25f;

    /// <summary>
    /// Indexed by the tab constants, as are tabs, selectors and itemImages, so all four must keep
    /// the same order.
    /// </summary>
    static readonly (Shelf Shelf, string PurchaseEvent)[] departments =
        [(Shelf.Pens, "BuyingLine"), (Shelf.Characters, "BuyingCh"), (Shelf.Backgrounds, "BuyingBG")];

    public SceneObject movePanel = null!, selectBasicPart = null!, loadingPanel = null!, bonusSeedBadge = null!;
    public SceneObject usingBtn = null!, useBtn = null!, buyBtn = null!;
    public Label coinText = null!, itemNameLabel = null!, itemPriceText = null!;
    public FolderTab[] tabs = [];
    public Image[] itemImages = [];

    /// <summary>A mark for each tab. The tab on show is the one whose mark is active.</summary>
    public SceneObject[] selectors = [];

    /// <summary>Covers the panel while it leaves.</summary>
    public SceneObject closingShield = null!;

    public PageDots dots = null!;
    public FreeCoinController freeCoinPart = null!;

    List<Item> saleCharacterList = [];

    /// <summary>The place of the item on show among the <see cref="Wares"/>.</summary>
    int showingItemNum;

    /// <summary>
    /// Gives -1 while no mark is active, and departments cannot be indexed with that, so SelectTab
    /// has to come before any use of the item on show.
    /// </summary>
    int ShownTab => Array.FindIndex(selectors, mark => mark.ActiveSelf);

    Shelf ShownShelf => departments[ShownTab].Shelf;

    /// <summary>
    /// For pens and backgrounds the place is the catalogue index, but not for seeds: if seeds 0, 3
    /// and 5 are on sale, place 1 is seed 3.
    /// </summary>
    List<Item> Wares => ShownTab == CharacterTab ? saleCharacterList : ShownShelf.Catalogue;

    Item ShownItem => Wares[showingItemNum];

    /// <summary>The catalogue index of the item on show.</summary>
    int ShownIndex => ShownTab == CharacterTab ? ShownItem.item_num : showingItemNum;

    bool OwnsShownItem => ShownTab switch
    {
        PenTab => havingLineList[ShownIndex],
        CharacterTab => havingCharacterList[ShownIndex],
        _ => havingBGList[ShownIndex],
    };

    static bool[] havingLineList => Shelf.Pens.ReadOwned();

    static bool[] havingCharacterList => Shelf.Characters.ReadOwned();

    static bool[] havingBGList => Shelf.Backgrounds.ReadOwned();

    public void Activate(int selectTabNum)
    {
        coinText.Text = ReferenceBook.CoinString;
        SelectTab(selectTabNum);
        Show();
    }

    public void SelectLineTab() => SelectTab(PenTab);

    public void SelectCharacterTab() => SelectTab(CharacterTab);

    public void SelectBGTab() => SelectTab(BackgroundTab);

    public void PushNextButton() => PushArrowBtn(isNext: true);

    public void PushBeforeButton() => PushArrowBtn(isNext: false);

    public void PushBuyButton()
    {
        SoundController.Play(cues => cues.button);
        // Buy records ownership at once, so a second press finds the item owned and charges
        // nothing.
        if (!OwnsShownItem && NotEnoughCoinPopupHandler.CanPay(ShownItem.item_price)) Buy();
        ShowState();
    }

    public void PushUseButton()
    {
        SoundController.Play(cues => cues.button);
        UseShownItem();
        ShowState();
    }

    public void Close()
    {
        closingShield.SetActive(true);
        // An entrance still running would pull against SlideAway and bring the offer in at its
        // end.
        Tweens.Kill(movePanel);
        SoundController.Play(cues => cues.button);
        EndPreview();
        SoundController.Play(cues => cues.popup);
        if (!FreeCoinSign.IsShown(freeCoinPart))
        {
            SlideAway();
            return;
        }

        FreeCoinSign.SlideOut(freeCoinPart).OnComplete(() =>
        {
            freeCoinPart.Owner.SetActive(false);
            SoundController.Play(cues => cues.popup);
            SlideAway();
        });
    }

    /// <summary>A press beside the panel goes no further.</summary>
    public void ClickBlocking() { }

    protected override void OnCreated()
    {
        foreach (var (shelf, _) in departments) shelf.Add(0);
        saleCharacterList = ReferenceBook.characterItems.FindAll(item => item.item_isOnSale);
    }

    void Show()
    {
        closingShield.SetActive(false);
        movePanel.At(0, ParkedY).Slide(0, 0.7f).OnComplete(() =>
        {
            if (ScreenAds.VideoIsReady) ResetFreeCoinPart();
        });
    }

    void SlideAway() => movePanel.Slide(ParkedY, 0.4f).OnComplete(() => Owner.SetActive(false));

    void ResetFreeCoinPart() => FreeCoinSign.SlideIn(freeCoinPart, new Vector3(23, 343, 0), new Vector3(23, -3500, 0));

    void SelectTab(int tabNum)
    {
        // The marks must change before SetSelectScreen, which reads the tab back through ShownTab.
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].IsChosen = i == tabNum;
            selectors[i].SetActive(i == tabNum);
        }
        selectBasicPart.SetActive(true);
        SetSelectScreen(tabNum);
    }

    /// <summary>Opens a tab at the player's own choice, or at its first item when the shop does not sell that one.</summary>
    void SetSelectScreen(int tabNum)
    {
        // Chosen, unlike InUse, leaves out a seed on trial. A chosen seed that is not on sale
        // makes FindIndex give -1, which opens place 0.
        var chosen = ShownShelf.Chosen;
        var place = tabNum == CharacterTab ? saleCharacterList.FindIndex(item => item.item_num == chosen) : chosen;
        ShowItem(place >= 0 && place < Wares.Count ? place : 0);
        if (tabNum != BackgroundTab) EndPreview();
    }

    /// <summary>
    /// Adding Count - 1 steps back without a negative remainder: among 5 wares, 0 goes to 4 % 5 =
    /// 4, and forward from 4 goes to 5 % 5 = 0.
    /// </summary>
    void PushArrowBtn(bool isNext) => ShowItem((showingItemNum + (isNext ? 1 : Wares.Count - 1)) % Wares.Count);

    void ShowItem(int place)
    {
        SoundController.Play(cues => cues.tick);
        showingItemNum = place;

        var picture = itemImages[ShownTab];
        picture.Sprite = Resources.Sprite(ShownShelf.PictureOf(ShownIndex));
        picture.UseSpriteSize();
        // Quick leafing would otherwise leave the last entrance still scaling the same picture. A
        // seed grows from 8 to 10, other items from 0.8 to 1.
        Tweens.Kill(picture.Owner);
        var scale = ShownTab == CharacterTab ? SeedScale : 1;
        picture.Owner.Scaled(EntranceScale * scale).TweenScale(scale, EntranceTime).Ease(Ease.OutBack);

        itemNameLabel.Text = ShownItem.item_showing_name;
        bonusSeedBadge.SetActive(ShownItem.seed_level != SEED_LEVEL.BASIC);
        dots.Show(place, Wares.Count);
        ShowState();
        if (ShownTab == BackgroundTab) PlayBGM(place);
    }

    void ShowState()
    {
        // Exactly one of the three buttons shows. A seed on trial counts as in use even when it is
        // not owned, so its buy button stays hidden.
        var (inUse, owned) = (ShownShelf.InUse == ShownIndex, OwnsShownItem);
        usingBtn.SetActive(inUse);
        useBtn.SetActive(!inUse && owned);
        buyBtn.SetActive(!inUse && !owned);
        itemPriceText.Text = ShownItem.item_price.ToString();
    }

    void Buy()
    {
        loadingPanel.SetActive(true);
        // Nothing waits for the loading panel: the purchase below runs at once, under its cover.
        After(LoadingTime, TurnOffLoadingPanel);

        ReferenceBook.AddCoins(-ShownItem.item_price);
        SoundController.Play(cues => cues.coinGetting);
        ShownShelf.Add(ShownIndex);
        UseShownItem();
        // Comes after coins, ownership and choice have changed, so that one save covers all three.
        Prefs.Save();
        TRELMHelper.logEvent(departments[ShownTab].PurchaseEvent, showingItemNum);
    }

    void UseShownItem()
    {
        ShownShelf.Choose(ShownIndex);
        // InUse prefers a seed on trial to the player's own choice, so the trial's record is reset
        // along with a new choice.
        if (ShownTab == CharacterTab) ReferenceBook.ResetRandomSeedInfo();
    }

    void TurnOffLoadingPanel() => loadingPanel.SetActive(false);
}

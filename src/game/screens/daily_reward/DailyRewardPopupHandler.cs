namespace Tarvine.Game;

/// <summary>The seven-day calendar. The main screen decides when it opens, and on which day.</summary>
public sealed class DailyRewardPopupHandler : Component
{
    public const float ParkedY = 200, ShownY = -6100;

    public required SceneObject movePanel, getBtn, resultPopup;
    public required SceneObject result_SeedIcon, result_LineIcon, result_BgIcon, result_CoinIcon;
    public required Label coinText, result_CoinIcon_Quantity;

    /// <summary>The coins on the gift panel, which show the heap that the day's cell shows.</summary>
    public required Image result_CoinIcon_Picture;

    public required DailyRewardItem[] rewardList;
    public required LevelSelectionUIManager levelUIManager;

    public int todayItemNum, rewardCoins;
    public bool canShowEnjoyingPopup;

    bool isTaken;

    /// <param name="showRewardNum">Today's place in the week, from 0.</param>
    public void ShowPopup(int showRewardNum)
    {
        foreach (var (day, cell) in rewardList.Index())
        {
            if (day < showRewardNum) cell.SetAlreadyReceived();
            else if (day == showRewardNum) cell.ShowTodayItem();
            else cell.SetNotToday();
        }

        (todayItemNum, isTaken) = (showRewardNum, false);
        getBtn.SetTouchable(true);
        SoundController.Play(cues => cues.showFlag_when_new_seed);
        SoundController.Play(cues => cues.popup);
        movePanel.At(0, ParkedY).Slide(ShownY, 1);
    }

    public void PushGetBtn()
    {
        if (isTaken) return;
        isTaken = true;
        getBtn.SetTouchable(false);

        // The day is noted first, so that it reaches the disk in the same save as its gift. It is the day that was given.
        var day = Math.Clamp(todayItemNum, 0, DailyGift.Week.Count - 1);
        var gift = DailyGift.Week[day];
        Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, day);
        Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, Time.Now.ToString("yyyy/MM/dd HH:mm:ss"));
        gift.Give();
        Prefs.Save();
        NotifyingCenter.RegisterDailyRewardAlarm();

        movePanel.Slide(ParkedY, 1);
        StartRoutine(Presenting(day));
    }

    /// <summary>Does nothing: a press on the backdrop is swallowed.</summary>
    public void ClickShield() { }

    protected override void OnUpdate() => coinText.Text = ReferenceBook.CoinString;

    IEnumerable<Wait> Presenting(int day)
    {
        var gift = DailyGift.Week[day];
        if (gift.IsCoins) result_CoinIcon_Picture.Sprite = Resources.RequireSprite(DailyGift.PictureOf(day));
        canShowEnjoyingPopup = gift.AsksForRating;
        rewardCoins = gift.IsCoins ? gift.Value : 0;
        result_CoinIcon_Quantity.Text = $"{rewardCoins}";
        result_CoinIcon.SetActive(gift.IsCoins);
        result_SeedIcon.SetActive(gift.Shelf == Shelf.Characters);
        result_BgIcon.SetActive(gift.Shelf == Shelf.Backgrounds);
        result_LineIcon.SetActive(gift.Shelf == Shelf.Pens);
        yield return GiftCard.Raise(resultPopup, result_CoinIcon.ActiveSelf);

        GiftCard.Lower(resultPopup, () => Owner.SetActive(false));
        yield return Wait.Seconds(0.5f);

        if (canShowEnjoyingPopup && !ArrayPrefs.GetBool(ReferenceBook.DID_LEAVE_REVIEW)) levelUIManager.ShowEnjoyingPopup();
    }
}

namespace Tarvine.Game;

// The wait before a watering, and the two ways to cut it short.
public sealed partial class GrowingPopupHandler
{
    public const float ConfirmParkedY = 5000;
    const float ConfirmSlideTime = 0.7f;

    public Label remainTimeTextOnAdBtn = null!, remainTimeTextOnCoinBtn = null!, coinUseLabel = null!, areYouSureTimePrice = null!;
    public SceneObject areYouSurePanel = null!, areYouSureMovePart = null!, areyouSureClickShield = null!;

    DateTime levelCompleteTime;
    int timePrice;
    Routine? countdown;
    bool isAsking;

    TimeSpan Remaining => levelCompleteTime - Time.Now;

    public void PushAdWatctBtnToShortenGrowingTime()
    {
        if (growingData.adWatchingTimes >= PotRules.VideosPerStage) return;
        AfterVideo("ShortenGrowingTime", () =>
        {
            growingData.adWatchingTimes++;
            NotifyingCenter.RegisterGrowingSeedAlarm(growingData.adWatchingTimes);
            ShowGrowingPot(isNew: false, isAfterWater: false);
        });
    }

    public void PushUseCoinForTime()
    {
        SoundController.Play(cues => cues.button);
        if (!NotEnoughCoinPopupHandler.CanPay(timePrice)) return;

        isAsking = true;
        areYouSurePanel.SetActive(true);
        SoundController.Play(cues => cues.popup);
        areYouSureMovePart.Slide(0, ConfirmSlideTime);
    }

    public void UseCoin()
    {
        if (!isAsking) return;
        isAsking = false;
        SoundController.Play(cues => cues.button);

        // The wait may have run out while the player was making up their mind.
        if (Remaining > TimeSpan.Zero && NotEnoughCoinPopupHandler.CanPay(timePrice)) KeepWater(price: timePrice);

        SlideQuestionAway().OnComplete(() =>
        {
            areYouSurePanel.SetActive(false);
            if (IsRunning && growingData.havingWater == 1) Offer(wateringButton);
        });
    }

    public void CancelUsingCoin()
    {
        if (!isAsking) return;
        isAsking = false;
        SoundController.Play(cues => cues.button);
        SlideQuestionAway();
        areYouSurePanel.SetActive(false);
    }

    void UpdatePrice()
    {
        timePrice = PotRules.SkipPrice(Remaining);
        coinUseLabel.Text = areYouSureTimePrice.Text = timePrice.ToString();
    }

    Tween SlideQuestionAway() => areYouSureMovePart.Slide(ConfirmParkedY, ConfirmSlideTime, Ease.OutQuad);

    /// <summary>
    /// Notes for good that this stage's wait is over, in one write with the price if it is bought. When the record cannot be
    /// written, nothing changes and the answer is false.
    /// </summary>
    bool KeepWater(int price = 0)
    {
        var before = growingData.havingWater;
        growingData.havingWater = 1;
        if (!(price > 0 ? PayFor(growingData, price) : Save()))
        {
            growingData.havingWater = before;
            return false;
        }

        countdown?.Stop();
        return true;
    }

    IEnumerable<Wait> UpdateTimer()
    {
        for (var left = Remaining; left >= TimeSpan.FromSeconds(1); left = Remaining)
        {
            ShowRemainingTime($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
            yield return Wait.Seconds(1);
        }
        Offer(wateringButton);
    }

    void ShowRemainingTime(string text) => remainTimeTextOnAdBtn.Text = remainTimeTextOnCoinBtn.Text = text;
}

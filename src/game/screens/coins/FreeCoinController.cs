namespace Tarvine.Game;

/// <summary>Pays with a flying coin: free coins for a video, on the main screen or beside a panel, and the missions' reward.</summary>
public sealed class FreeCoinController : Component
{
    public const float CoinScale = 150;
    const float FlightTime = 1.5f;
    const float PanelGainEndY = 1359, MainGainEndY = 700;

    static readonly int[] freeAmounts = [10, 15, 20];
    static readonly Vector2 panelGainStart = new(-43, 449);

    public required SceneObject flyingCoin, pangEffect, twinkleEff;

    /// <summary>Where the coin lands. A particle effect among its children plays then.</summary>
    public required SceneObject flyingCoinTargetObject;

    // Each kind of offer has only some of these.
    public SceneObject? clickShield, btnPart, defaultCoinImg;
    public Label? addCoinText, coinText;
    public TouchArea? btnCollider;

    public Vector3 btnEndPosition;
    public float btnMovingSpeed;

    CoinFlight? flight;

    /// <summary>Readies a panel's offer.</summary>
    /// <param name="btnDisappearSpeed">How many seconds the button takes to leave once it has paid.</param>
    public void Init(Vector3 btnPartstartPosition, Vector3 btnPartEndPosition, float btnDisappearSpeed)
    {
        btnCollider?.Enabled = true;
        clickShield?.SetActive(false);
        ResetCoin();
        addCoinText?.Owner.At(panelGainStart);
        btnPart?.Transform.LocalPosition = btnPartstartPosition;
        (btnEndPosition, btnMovingSpeed) = (btnPartEndPosition, btnDisappearSpeed);
    }

    /// <summary>A panel's offer. One whose video fails destroys itself.</summary>
    public void PushFreeCoinBtn()
    {
        btnCollider?.Enabled = false;
        if (!ScreenAds.VideoIsReady)
        {
            Owner.Destroy();
            return;
        }

        ScreenAds.ShowVideo("WatchingAdOnItemPopup", watched =>
        {
            if (!watched)
            {
                Owner.Destroy();
                return;
            }

            clickShield?.SetActive(true);
            PayFreeCoins(panelGainStart, PanelGainEndY, Withdraw);
        });
    }

    public void PushFreeCoinBtnOnMainScene()
    {
        btnCollider?.Enabled = false;
        if (!ScreenAds.VideoIsReady) return;
        ScreenAds.ShowVideo("WatchingAdOnMainScene", watched =>
        {
            if (watched) PayFreeCoins(Vector2.Zero, MainGainEndY);
        });
    }

    /// <param name="btns">The plain claim button, then the double one.</param>
    /// <param name="callback">Runs when the coin has landed. The coins and the record are saved before it flies.</param>
    public void PushGetOnDailyMission(SceneObject[] btns, bool isDouble, Action? callback)
    {
        SetTouchable(false);
        if (!isDouble) PayMissions(btns[0], isDouble, callback);
        else if (ScreenAds.VideoIsReady) ScreenAds.ShowVideo("WatchingAdOnDailyMissionPopup", OnVideoClosed);
        else SetTouchable(true);

        void OnVideoClosed(bool watched)
        {
            if (watched) PayMissions(btns[1], isDouble, callback);
            else SetTouchable(true);
        }

        void SetTouchable(bool touchable) => Array.ForEach(btns, button => button.SetTouchable(touchable));
    }

    void PayFreeCoins(Vector2 gainStart, float gainEndY, Action? onLanded = null)
    {
        var amount = Dice.Pick(freeAmounts);
        Fly(amount, onLanded);
        Prefs.Save();
        if (addCoinText is not { } gain) return;

        Tweens.Kill(gain);
        (gain.Text, gain.Alpha) = ($"+{amount}", 1);
        gain.Owner.At(gainStart).SetActive(true);
        gain.Owner.Slide(gainEndY, FlightTime, Ease.OutQuad);
        gain.TweenAlpha(0, FlightTime).Ease(Ease.InQuart);
    }

    void PayMissions(SceneObject button, bool isDouble, Action? callback)
    {
        Log.Info($" PlayFlyingCoinOnDailyMissionPopup   {isDouble}");
        if (DataSaver.loadData<DailyMissionData>(ReferenceBook.DAILY_MISSION_DATA) is not { isRewardReceived: false } missions) return;

        defaultCoinImg?.At(button.Transform.LocalPosition.XY()).SetActive(true);
        Fly(missions.Payout(isDouble), callback);
        missions.TakeReward();
        DataSaver.saveWithPrefs(missions, ReferenceBook.DAILY_MISSION_DATA);
    }

    void Fly(int amount, Action? onLanded = null)
    {
        // There is one coin only: an earlier flight, held up by the video, lands now.
        if (flight is not null) Tweens.Complete(flight);

        SoundController.Play(cues => cues.bonusCoin);
        flyingCoin.ActiveSelf = pangEffect.ActiveSelf = twinkleEff.ActiveSelf = true;
        flight = CoinFlight.Of(amount);
        flight.Fly(flyingCoin, flyingCoinTargetObject, FlightTime, Ease.InOutQuart, Land + onLanded);
    }

    void Land()
    {
        SoundController.Play(cues => cues.coinGetting);
        coinText?.Text = ReferenceBook.CoinString;
        ResetCoin();
        if (flyingCoinTargetObject.GetInChildren<ParticleEmitter>(includeInactive: true) is not { } glints) return;
        glints.Owner.SetActive(true);
        glints.Play();
    }

    void ResetCoin()
    {
        flyingCoin.At(0, 0).Scaled(CoinScale);
        flyingCoin.ActiveSelf = pangEffect.ActiveSelf = twinkleEff.ActiveSelf = false;
        addCoinText?.Owner.SetActive(false);
    }

    void Withdraw()
    {
        SoundController.Play(cues => cues.popup);
        btnPart?.TweenLocalMove(btnEndPosition, btnMovingSpeed).Ease(Ease.InOutElastic).OnComplete(() =>
        {
            clickShield?.SetActive(false);
            Owner.SetActive(false);
        });
    }
}

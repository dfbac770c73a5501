namespace Tarvine.Game;

/// <summary>The tilt button: for a few coins it releases the seed, and lets the player steer it by tipping the phone.</summary>
public sealed class TiltingController : Component
{
    /// <summary>Newtons on the seed for each g of tilt.</summary>
    static readonly Vector2 steering = new(0.1f, 0.5f);

    /// <summary>The bar of the time gauge, which empties while the seed is steered.</summary>
    public Image gauge = null!;

    /// <summary>The whole gauge, its track and bar. It shows from the first tilt on, and stays, empty, once the time is up.</summary>
    public SceneObject gaugeTrack = null!;

    public Image icon = null!;
    public SceneObject priceIcon = null!, tiltSign = null!;
    public float timeMax = 10;
    public bool hasEnoughMoney = true;

    RigidBody? heroBall;
    Routine? tilting;

    public void TiltingActivation()
    {
        if (!hasEnoughMoney || tilting is { IsRunning: true }) return;
        if (GameManager.Instance is not { GameState: GameState.Playing } level || TarvineController.gotSeed) return;

        gaugeTrack.SetActive(true);
        level.StartAllPhysicsByTiltBtn();
        heroBall = level.seed?.Get<RigidBody>();
        TRELMHelper.logEvent("TiltBtn", GameManager.levelLoaded);
        tilting = StartRoutine(FillGauge());
    }

    /// <summary>Takes the price, and steers the seed until the gauge is empty.</summary>
    public IEnumerable<Wait> FillGauge()
    {
        ReferenceBook.AddCoins(-ReferenceBook.TILT_PRICE);
        Prefs.Save();
        tiltSign.SetActive(true);
        for (var spent = 0f; spent < timeMax;)
        {
            spent += Time.Delta;
            gauge.Fill = Math.Max(0, 1 - spent / timeMax);
            if (Exists(heroBall)) heroBall.AddForce(steering * Input.Acceleration.XY());
            yield return Wait.NextFrame;
        }
        tiltSign.SetActive(false);
    }

    protected override void OnCreated() => ShowPrice();

    protected override void OnUpdate() => ShowPrice();

    void ShowPrice()
    {
        hasEnoughMoney = ReferenceBook.CoinInt >= ReferenceBook.TILT_PRICE;
        if (priceIcon.ActiveSelf == hasEnoughMoney) return;
        priceIcon.SetActive(hasEnoughMoney);
        icon.Color = hasEnoughMoney ? Color.FromBytes(254, 204, 53) : Color.FromBytes(255, 255, 255, 61);
    }
}

namespace Tarvine.Game;

/// <summary>Announces the coins that the message service has given, one gift after another.</summary>
public sealed class NotifyRewardPopupHandler : Component
{
    public required SceneObject resultPopup, result_CoinIcon;
    public required Label coinText, result_CoinIcon_Quantity;

    public void ShowPopup(int coinCount)
    {
        result_CoinIcon_Quantity.Text = $"{coinCount}";
        StartRoutine(Announcing());
    }

    /// <summary>Does nothing: a press on the backdrop is swallowed.</summary>
    public void ClickShield() { }

    protected override void OnUpdate() => coinText.Text = ReferenceBook.CoinString;

    /// <summary>Also when the scene ends under a notice: otherwise no later one would ever be shown.</summary>
    protected override void OnDisabled() => Director.Instance.CanRecall = true;

    IEnumerable<Wait> Announcing()
    {
        yield return GiftCard.Raise(resultPopup, result_CoinIcon.ActiveSelf);
        GiftCard.Lower(resultPopup, () =>
        {
            if (Director.Instance.HasNotifyQueue) Director.Instance.ProcessNotifyPopup();
            else Owner.SetActive(false);
        });
    }
}

namespace Tarvine.Game;

/// <summary>Sells the level's hint for coins, when there is no video to watch for it.</summary>
public sealed class UseCoinForHintPopupHandler : QuestionPopup
{
    public const float ParkedY = 1050;

    public SceneObject movePart = null!, enoughPanel = null!, notEnoughPanel = null!;
    public Label coinText = null!;

    public void YES()
    {
        if (!TakeAnswer()) return;

        // The price is taken when the hint shows, so that a game cut off in between has spent nothing.
        coinText.Text = $"{ReferenceBook.CoinInt - ReferenceBook.HINT_PRICE}";
        Leave(movePart, ParkedY, 0.7f, () =>
        {
            // While the popup was up, the last moment that the hint could show may have passed: then nothing is sold.
            if (GameManager.Instance is { HintCanBeFollowed: true } level)
            {
                ReferenceBook.UpdateCoinRecord(ReferenceBook.HINT_PRICE, isMinus: true);
                level.ShowHint();
            }
            else GameManager.Instance?.pushHintBtn = false;
            GameplayUIManager.Instance?.btnHint.SetActive(false);
        });
    }

    public void NO()
    {
        if (TakeAnswer()) Leave(movePart, ParkedY, 0.5f, () => GameManager.Instance?.pushHintBtn = false);
    }

    protected override void OnEnabled()
    {
        var canPay = ReferenceBook.CoinInt >= ReferenceBook.HINT_PRICE;
        coinText.Text = ReferenceBook.CoinString;
        enoughPanel.SetActive(canPay);
        notEnoughPanel.SetActive(!canPay);
    }
}

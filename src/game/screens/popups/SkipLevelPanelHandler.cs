namespace Tarvine.Game;

/// <summary>Sells a way past the first unsolved level. The main screen opens it only for a player who can pay.</summary>
public sealed class SkipLevelPanelHandler : QuestionPopup
{
    public const int Price = 100;
    const float ParkedY = 5000, SlideSeconds = 0.7f;

    public SceneObject movePart = null!;
    public LevelSelectionUIManager uiManager = null!;
    public Label coin = null!;

    public void Init()
    {
        coin.Text = ReferenceBook.CoinString;
        SoundController.Play(cues => cues.popup);
        movePart.Slide(0, SlideSeconds);
    }

    public void Yes()
    {
        if (!TakeAnswer()) return;
        coin.Text = $"{ReferenceBook.CoinInt - Price}";
        SoundController.Play(cues => cues.popup);
        Leave(movePart, ParkedY, SlideSeconds, () =>
        {
            // The level is counted first and saved with the price, so that the two reach the disk together.
            uiManager.UseCoinForSkipLevel();
            ReferenceBook.UpdateCoinRecord(Price, isMinus: true);
        });
    }

    public void No()
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.popup);
        Leave(movePart, ParkedY, SlideSeconds);
    }

    // The skip was bought at the press, so a quit must not leave it waiting for the panel to go.
    protected override void OnQuit() => Tweens.Complete(movePart);
}

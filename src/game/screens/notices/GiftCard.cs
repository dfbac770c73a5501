namespace Tarvine.Game;

/// <summary>The motion of a card that announces a gift: up from below the screen, a pause, and down again.</summary>
static class GiftCard
{
    public const float ParkedY = -5000;

    /// <returns>The wait until the player has had time to read it.</returns>
    public static Wait Raise(SceneObject card, bool showsCoins)
    {
        SoundController.Play(cues => cues.popup);
        card.At(0, ParkedY).SetActive(true);
        card.Slide(0, 1);
        return Wait.Seconds(showsCoins ? 3.5f : 2.5f);
    }

    public static void Lower(SceneObject card, Action onGone)
    {
        SoundController.Play(cues => cues.popup);
        card.Slide(ParkedY, 0.7f).OnComplete(onGone);
    }
}

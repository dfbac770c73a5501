/*
 * Init slides the question in and raises the blocker; the first answer slides it away, and only
 * then, with the popup hidden, does the game quit or the blocker drop.
 */
namespace Tarvine.Game;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class QuitPopupHandler : QuestionPopup
{
    const float ParkedY = 5000, SlideSeconds = 0.7f;

    public SceneObject panel = null!, blocker = null!;

    public void Init()
    {
        SoundController.Play(cues => cues.popup);
        panel.Slide(0, SlideSeconds);
        blocker.SetActive(true);
    }

    public void Yes() => Answer(App.Quit);

    public void No() => Answer(() => blocker.SetActive(false));

    void Answer(Action then)
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.popup);
        Leave(panel, ParkedY, SlideSeconds, then);
    }
}

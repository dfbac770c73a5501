/*
 * Asks two questions in turn on one popup. Showing it parks both panels and slides the first in; a
 * yes swaps in the review question, while a refusal of either, or consent to a review, takes the
 * single answer and slides the panel away.
 */
namespace Tarvine.Game;

/// <summary>Asks whether the player likes the game and, if so, for a review.</summary>
public sealed class AreYouEnjoyingPopupHandler : QuestionPopup
{
    public const float ParkedY = 5000;
    const float SlideSeconds = 0.5f, SecondQuestionDelay = 0.3f;

    public SceneObject areYouEnjoyingPanel = null!, wouldYouLeaveReviewPanel = null!;

    public void PushLoveItButton()
    {
        // The active second panel marks the yes as given, so a repeated press cannot restart the
        // slides. TakeAnswer is not used here, because the second question still needs it.
        if (wouldYouLeaveReviewPanel.ActiveSelf) return;
        wouldYouLeaveReviewPanel.SetActive(true);
        SoundController.Play(cues => cues.button);
        areYouEnjoyingPanel.Slide(-ParkedY, SlideSeconds).OnStart(Swish);
        // Starts 0.3 s into the first panel's 0.5 s slide, so the two overlap for 0.2 s.
        wouldYouLeaveReviewPanel.Slide(0, SlideSeconds).Delay(SecondQuestionDelay).OnStart(Swish);
    }

    public void PushNotReallyButton() => Decline(areYouEnjoyingPanel);

    public void PushNoThanksButton() => Decline(wouldYouLeaveReviewPanel);

    public void PushSureButton()
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.button);
        // Recorded at the press, whereas the review page opens only after the slide has ended and
        // the popup is hidden.
        ArrayPrefs.SetBool(ReferenceBook.DID_LEAVE_REVIEW, true);
        Leave(wouldYouLeaveReviewPanel, ParkedY, SlideSeconds, () => NativeInterface.OpenReviewPage(NativeInterface.GetBundleIdentifier()));
    }

    protected override void OnEnabled()
    {
        Swish();
        wouldYouLeaveReviewPanel.At(0, ParkedY).SetActive(false);
        areYouEnjoyingPanel.At(0, ParkedY).SetActive(true);
        areYouEnjoyingPanel.Slide(0, SlideSeconds);
    }

    void Decline(SceneObject question)
    {
        if (!TakeAnswer()) return;
        SoundController.Play(cues => cues.button);
        Swish();
        Leave(question, ParkedY, SlideSeconds);
    }

    static void Swish() => SoundController.Play(cues => cues.popup);
}

namespace Tarvine.Game;

/// <summary>A popup that takes one answer each time that it is shown, however quickly its buttons are pressed.</summary>
public abstract class QuestionPopup : Component
{
    bool answered;

    protected override void OnDisabled() => answered = false;

    /// <summary>True for the first answer of a showing only.</summary>
    protected bool TakeAnswer()
    {
        if (answered) return false;
        answered = true;
        return true;
    }

    /// <summary>Slides the popup's body away, and then hides the popup.</summary>
    protected void Leave(SceneObject body, float y, float seconds, Action? then = null) =>
        body.Slide(y, seconds).OnComplete(() =>
        {
            Owner.SetActive(false);
            then?.Invoke();
        });
}

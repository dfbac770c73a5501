namespace Tarvine.Game;

/// <summary>How popups and their buttons come and go.</summary>
public static class Sliding
{
    /// <summary>Moves a part to a local y. A move that it was still making is given up, along with what was to follow it.</summary>
    public static Tween Slide(this SceneObject part, float y, float seconds, Ease ease = Ease.OutBack)
    {
        Tweens.Kill(part);
        return part.TweenLocalY(y, seconds).Ease(ease);
    }

    /// <summary>As <see cref="Slide"/>, sideways.</summary>
    public static Tween SlideX(this SceneObject part, float x, float seconds, Ease ease = Ease.OutBack)
    {
        Tweens.Kill(part);
        return part.TweenLocalX(x, seconds).Ease(ease);
    }

    /// <summary>Switches a button's touch area. Without it, presses pass through the button.</summary>
    public static void SetTouchable(this SceneObject button, bool touchable) => button.Require<TouchArea>().Enabled = touchable;
}

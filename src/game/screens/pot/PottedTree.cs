namespace Tarvine.Game;

/// <summary>A tree at one stage of its growth, standing on the foot of its pot.</summary>
public sealed class PottedTree : Component
{
    public const string EffectTag = "Effect", RibbonTag = "GrownUpRibbon";

    public SceneObject plainPot = null!, goldPot = null!;

    public void ShowPot(bool isGold)
    {
        goldPot.SetActive(isGold);
        plainPot.SetActive(!isGold);
    }

    /// <summary>Shows the first part with the tag.</summary>
    public void Reveal(string tag) => Transform.FindChildObjectsWithTag(tag)[0].SetActive(true);

    /// <summary>Drops it from a height to where it stands, where it rocks to rest.</summary>
    public void Drop(float fromY, Action onLanded)
    {
        var restY = Transform.LocalY;
        Transform.SetLocalPositionY(fromY);
        Tweens.Sequence(Owner)
            .Append(Owner.TweenLocalY(restY, 0.8f).Ease(Ease.InQuart).OnComplete(onLanded))
            .Append(Owner.TweenRotation(10, 0.2f))
            .Append(Owner.TweenRotation(-10, 0.2f))
            .Append(Owner.TweenRotation(5, 0.15f))
            .Append(Owner.TweenRotation(-5, 0.15f))
            .Append(Owner.TweenRotation(0, 0.1f));
    }
}

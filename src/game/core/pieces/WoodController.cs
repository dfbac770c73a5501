namespace Tarvine.Game;

/// <summary>Wood, which knocks when it is loose and hits something other than a line.</summary>
public sealed class WoodController : ObstacleManager
{
    /// <summary>Everything settles just after the release; that makes no noise.</summary>
    static readonly TimeSpan settling = TimeSpan.FromSeconds(1);

    bool effectSounding;

    protected override void OnContactBegan(Contact contact)
    {
        var other = contact.Other;
        if (GameManager.Instance?.GameState != GameState.Playing || Time.Now - GameManager.firstDrawingEndTime < settling) return;
        if (Get<RigidBody>() is not { Type: BodyType.Dynamic } || other.Owner.Tag == Tags.Line) return;
        if (other.Body != null && other.Get<WoodController>() is { effectSounding: true }) return;

        effectSounding = true;
        SoundController.Instance.PlayWoodEffectSound(() => effectSounding = false);
    }
}

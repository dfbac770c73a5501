/*
 * Switches three marks together, so each call fully replaces the state before it.
 */
namespace Tarvine.Game;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardItem : Component
{
    public required SceneObject today, alreadyReceived, notToday;

    public void ShowTodayItem() => Show(isToday: true, isReceived: false);

    public void SetAlreadyReceived() => Show(isToday: false, isReceived: true);

    public void SetNotToday() => Show(isToday: false, isReceived: false);

    /// <summary>
    /// A received day also keeps notToday on, since that mark depends on isToday alone.
    /// </summary>
    void Show(bool isToday, bool isReceived) =>
        (today.ActiveSelf, notToday.ActiveSelf, alreadyReceived.ActiveSelf) = (isToday, !isToday, isReceived);
}

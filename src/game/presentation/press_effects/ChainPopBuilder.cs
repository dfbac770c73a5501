/*
 * Gathers the objects of the sprite items below a panel once at creation, sorted by height, and
 * plays them as one tween sequence whenever the component is enabled. The list is kept between
 * showings and gathered again only while it is empty, so items added later need a call to Init
 * before the next showing.
 */
namespace Tarvine.Game;

/// <summary>Makes the items of a panel pop into view, row after row, each time that the panel is shown.</summary>
public sealed class ChainPopBuilder : Component
{
    const float PopTime = 0.2f, PuddingScale = 0.95f, SecondLookDelay = 0.01f;

    public enum Y_DIRECTION { UP, DOWN }

    public Y_DIRECTION direction = Y_DIRECTION.DOWN;
    public float delaySecOnStart, popIntervalSec = 0.03f;

    /// <summary>Items with the name of one of these are left alone.</summary>
    public SceneObject[] ignoreList = [];

    List<SceneObject> items = [];

    public void Init()
    {
        CollectSpriteUIItems(Owner);
        RemoveItemsByIgnoreList();
        ArrangeItems(IsAscending());
    }

    public IEnumerable<Wait> AnimateChainPop()
    {
        Tweens.Complete(Owner.Name);
        // Items may appear just after the panel does, so an empty list gets one more look after a
        // short wait.
        if (items.Count == 0)
        {
            yield return Wait.Seconds(SecondLookDelay);
            Init();
        }

        var chain = Tweens.Sequence(this);
        chain.Id(Owner.Name);
        var row = -1;
        foreach (var item in items)
        {
            // Heights 5, 5, 3 give rows 0, 0, 1, which start at 0, 0 and 0.03 seconds with the
            // default timing.
            if (!IsSamePositionWithPrevItem(item)) row++;
            chain.Insert(popIntervalSec * row + delaySecOnStart, MakeTweener(item));
        }
    }

    public void CollectSpriteUIItems(SceneObject root) =>
        items = [.. items.Union(root.GetAllInChildren<SpriteUIItem>(includeInactive: true).Select(item => item.Owner))];

    /// <summary>
    /// Matches by name, so namesakes of an ignored object drop out too.
    /// </summary>
    public void RemoveItemsByIgnoreList() => items.RemoveAll(item => ignoreList.Any(ignored => ignored.Name == item.Name));

    /// <summary>
    /// Neighbours in this order form the rows; DOWN puts the largest Y first.
    /// </summary>
    public void ArrangeItems(bool isAscending) => items = [.. items.OrderBy(item => item.Transform.Position.Y * (isAscending ? 1 : -1))];

    public bool IsAscending() => direction != Y_DIRECTION.DOWN;

    /// <summary>
    /// The first item, or one not in the list (index -1), has no predecessor. Heights must be
    /// exactly equal to share a row.
    /// </summary>
    public bool IsSamePositionWithPrevItem(SceneObject item) =>
        items.IndexOf(item) is > 0 and var index && items[index - 1].Transform.Position.Y == item.Transform.Position.Y;

    public Tween MakeTweener(SceneObject item)
    {
        // A wobble still under way would pass for the item's own size.
        Tweens.Complete(item);
        return item.TweenScale(0, PopTime).Ease(Ease.InQuad).From()
            .OnStart(() => item.SetActive(true)).OnComplete(() => AnimateLikePudding(item));
    }

    public void AnimateLikePudding(SceneObject item) => item.TweenScale(PuddingScale, PopTime).Ease(Ease.InOutBack).From();

    protected override void OnCreated() => Init();

    protected override void OnEnabled() => StartRoutine(AnimateChainPop());
}

namespace Tarvine.Game;

/// <summary>Items along any path in the world, dragged by the <see cref="TouchBox"/> on its object. It comes to rest on one.</summary>
public sealed partial class ScrollView : Component
{
    const float ExpendSlotDrop = 2, Lift = 1, FirstItemLiftAbove = 10;

    /// <summary>The main camera, unless set.</summary>
    public Camera? viewCamera;

    /// <summary>The items rest lower.</summary>
    public bool haveExpendSlot;

    /// <summary>What moves: a child at scale one, and the parent of the items.</summary>
    public SceneObject itemRoot = null!;

    public List<SceneObject> items = [];

    /// <summary>Gets the three messages, with the view's object.</summary>
    public SceneObject? targetObject;

    public string messageScrollBegin = "", messageScroll = "", messageScrollEnd = "";
    public Action<ScrollView>? onScrollBegin, onScroll, onScrollEnd;

    int currentIndex, targetIndex;
    Vector3 initPosition;

    public int GetScrollIndex() => currentIndex;

    /// <summary>Makes an item the current one, and brings it into place over the given seconds.</summary>
    public void SetScrollIndex(int index, float time = 0)
    {
        Tweens.Complete(itemRoot);
        index = Math.Min(Math.Max(index, 0), items.Count - 1);
        if (index != currentIndex) Report(messageScroll, onScroll);
        currentIndex = targetIndex = index;
        if (items.Count == 0) return;

        var rest = itemRoot.Transform.Position - items[index].Transform.Position + initPosition;
        if (haveExpendSlot) rest.Y -= ExpendSlotDrop;
        if (rest.X >= 0 && (index > 0 || rest.Y > FirstItemLiftAbove)) rest.Y += Lift;

        if (time > 0)
        {
            itemRoot.TweenLocalMove(rest, time).Ease(Ease.InOutCubic).OnComplete(ReportEnd);
            return;
        }
        itemRoot.Transform.LocalPosition = rest;
        ReportEnd();
    }

    protected override void OnCreated()
    {
        if (itemRoot.Parent != Owner) Log.Warning("Item Root's Parent must be ScrollView!!!");
        if (itemRoot.Transform.LocalScale != Vector3.One) Log.Warning("Item Root's local scale must be one!!!");
        foreach (var item in items)
        {
            if (item.Parent != itemRoot) Log.Warning("Scroll Items Root's Parent must be ItemRoot!!!");
        }
        viewCamera ??= Camera.Main;
        initPosition = itemRoot.Transform.LocalPosition;
    }

    protected override void OnStart() => SetScrollIndex(currentIndex);

    void ReportEnd() => Report(messageScrollEnd, onScrollEnd);

    void Report(string message, Action<ScrollView>? action)
    {
        if (Exists(targetObject) && message != "") targetObject.SendMessage(message, Owner, requireReceiver: true);
        action?.Invoke(this);
    }
}

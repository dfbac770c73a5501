namespace Tarvine.Game;

public static partial class Scene
{
    /// <summary>One place in the stack of popups, with those that wait to take it.</summary>
    public sealed class PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        public readonly Queue<PopupItem> queue = new();
        public SceneObject popup = popup;
        public object? param = param;

        /// <summary>Gets the argument of the close.</summary>
        public Action<object?>? callback = callback;

        public bool hasShown;

        /// <summary>A copy without the queue.</summary>
        public PopupItem(PopupItem item) : this(item.popup, item.param, item.callback) => hasShown = item.hasShown;

        public bool HasNext => queue.Count > 0;

        public void CopyTo(PopupItem item) => (item.popup, item.param, item.callback, item.hasShown) = (popup, param, callback, hasShown);

        /// <summary>Becomes the first of its queue, and keeps the rest behind it.</summary>
        public void Next()
        {
            if (queue.TryDequeue(out var next)) next.CopyTo(this);
        }

        public void Append(PopupItem item) => queue.Enqueue(item);
    }
}

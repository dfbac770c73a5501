namespace Tarvine.Game;

/// <summary>Something that reacts to a <see cref="SpriteUIItem"/> while it is enabled.</summary>
public abstract class SpriteUIItemControl : Component
{
    /// <summary>The item on the same object, unless another is set.</summary>
    public SpriteUIItem? uiItem;

    protected abstract void Attach(SpriteUIItem item);

    protected abstract void Detach(SpriteUIItem item);

    protected override void OnEnabled()
    {
        if ((uiItem ??= Get<SpriteUIItem>()) is not { } item) return;

        // The copy of a live object has its handlers attached already.
        Detach(item);
        Attach(item);
    }

    protected override void OnDisabled()
    {
        if (uiItem != null) Detach(uiItem);
    }
}

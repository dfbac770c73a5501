namespace Tarvine.Engine;

/// <summary>Sorting and fading, for builders and scripts.</summary>
public static class RendererExtensions
{
    /// <summary>
    /// Gives every renderer that is now in the subtree the same layer and order, so that they are drawn together, in tree order.
    /// </summary>
    public static SceneObject Sorted(this SceneObject self, SortingLayer layer, int order = 0)
    {
        foreach (var renderer in self.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.Order) = (layer, order);
        return self;
    }

    public static ValueTween TweenColor(this Renderer self, Color to, float duration) =>
        Tweens.To(self, () => self.Color, color => self.Color = color, to, duration);

    public static ValueTween TweenAlpha(this Renderer self, float to, float duration) =>
        Tweens.To(self, () => self.Alpha, alpha => self.Alpha = alpha, to, duration);
}

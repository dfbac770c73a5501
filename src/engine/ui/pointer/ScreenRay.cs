namespace Tarvine.Engine.UI;

/// <summary>A look through one camera at a point of the screen, for widgets that poll the pointer themselves.</summary>
public readonly record struct ScreenRay(Camera Camera, Vector2 ScreenPoint)
{
    public Vector2 WorldPoint => Camera.ScreenToWorld(ScreenPoint);

    /// <summary>The touchable elements on its way, from the front.</summary>
    public List<UiElement> Hits()
    {
        if (!Camera.PixelRect.Contains(ScreenPoint)) return [];

        var point = WorldPoint;
        using var list = DrawList.Rent();
        Camera.Collect(list);
        return [.. list.Items.Where(item => item.IsTouchedAt(point)).Select(item => (UiElement)item.Renderer).Reverse()];
    }

    /// <summary>Whether it passes through the box, whatever lies in front.</summary>
    public bool Crosses(TouchBox box) => box.IsRunning && box.IsHit(WorldPoint);

    /// <summary>Whether it meets the box first. Other boxes that are nearer by no more than the slack are not in the way.</summary>
    public bool Reaches(TouchBox box, float slack = float.NegativeInfinity)
    {
        if (UiHit.At(ScreenPoint)?.Camera.Depth > Camera.Depth) return false;

        var hits = Hits();
        return hits.Contains(box) && hits.TakeWhile(hit => hit != box).All(hit => hit is TouchBox && box.Depth - hit.Depth <= slack);
    }
}

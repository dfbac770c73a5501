namespace Tarvine.Engine.UI;

/// <summary>The frontmost touchable element at a point of the screen.</summary>
public readonly record struct UiHit(SceneObject Target, Camera Camera)
{
    /// <summary>Looks through every camera that handles the pointer, from the front, and not past a <see cref="ModalLayer"/>.</summary>
    public static UiHit? At(Vector2 screenPoint)
    {
        var cameras = Camera.All;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i] is { HandlesPointer: true, Target: null } camera && Through(camera, screenPoint) is { } hit) return hit;
            if (ModalLayer.Covers(cameras[i])) break;
        }
        return null;
    }

    static UiHit? Through(Camera camera, Vector2 screenPoint)
    {
        if (!camera.PixelRect.Contains(screenPoint)) return null;
        var point = camera.ScreenToWorld(screenPoint);
        using var list = DrawList.Rent();
        camera.Collect(list);
        for (var i = list.Items.Count - 1; i >= 0; i--)
        {
            var item = list.Items[i];
            if (camera.PointerLayers?.Contains(item.Renderer.Owner.Layer) == false) continue;
            if (item.IsTouchedAt(point)) return new UiHit(item.Renderer.Owner, camera);
        }
        return null;
    }
}

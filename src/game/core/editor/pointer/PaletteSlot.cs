namespace Tarvine.Game;

/// <summary>One entry of the palette. It shows its piece, and a drag out of it carries a new one into the level.</summary>
public sealed class PaletteSlot : Component, IDragHandler
{
    const int PixelsPerUnit = 2;
    const float Air = 1.12f;

    public LevelEditor editor = null!;
    public CatalogueEntry entry = null!;
    public Image portrait = null!;

    SceneObject? carried;

    public void OnBeginDrag(PointerEvent pointer) => carried = editor.Add(entry);

    public void OnDrag(PointerEvent pointer) => carried?.Transform.Position2D = LevelView.Snap(LevelView.PointAt(pointer.Position));

    /// <summary>Builds the piece for just as long as it takes to photograph it.</summary>
    protected override void OnStart()
    {
        var model = entry.Place().HoldStill();
        model.Get<FanController>()?.effectArea.Enabled = false;

        var (box, size) = (model.Extent(), portrait.Rect.Size);
        var camera = new Camera { Subject = model, HalfHeight = Air * Math.Max(box.Height, box.Width * size.Y / size.X) / 2 };
        new SceneObject("Portrait camera", camera).At(box.Center).Spawn();
        var picture = new Texture((int)size.X * PixelsPerUnit, (int)size.Y * PixelsPerUnit);
        camera.Render(picture);
        portrait.Sprite = picture;

        camera.Owner.Destroy();
        model.Destroy();
    }

    protected override void OnDestroyed() => (portrait.Sprite as Texture)?.Dispose();
}

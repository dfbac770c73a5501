using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>Puts the screen's picture together: the cameras by depth, then the overlays.</summary>
public static class Stage
{
    /// <summary>
    /// A new scene's first pictures are complete however long they take; after that a frame is not kept waiting for a sprite.
    /// </summary>
    const int PatientPictures = 3;

    static readonly TimeSpan rasterAllowance = TimeSpan.FromMilliseconds(4);
    static readonly PerRun<State> state = new();
    static readonly PerRun<List<DrawList?>> collected = new();

    /// <summary>For the host: draws the current app onto a surface of the screen's size.</summary>
    public static void Draw(SKCanvas canvas)
    {
        var stage = state.Value;
        stage.Pictures = stage.Scene == SceneLoader.Active ? stage.Pictures + 1 : 0;
        stage.Scene = SceneLoader.Active;
        using var allowance = RasterCache.Current.Allow(stage.Pictures < PatientPictures ? null : rasterAllowance);
        Draw(stage.Painter.Begin(canvas, Screen.Size), stage.StillPictures);
    }

    /// <summary>A picture of the screen as it is now.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        picture.Paint(painter => Draw(painter, stillPictures: null));
        return picture;
    }

    static void Draw(Painter painter, StillPictures? stillPictures)
    {
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target) cameras[i].Render(target);
        }
        // From the front, the first camera that covers the whole surface hides those before it, and what it draws before the cover.
        var lists = collected.Value;
        lists.Clear();
        for (var i = 0; i < cameras.Count; i++) lists.Add(null);
        var (firstCamera, firstItem, covered) = (0, 0, false);
        for (var i = cameras.Count - 1; i >= 0 && !covered; i--)
        {
            if (cameras[i].Target != null) continue;
            if (covered = cameras[i].HidesAllOn(painter.Size, lists[i] = cameras[i].Collected(), out firstItem)) firstCamera = i;
        }

        // Black shows only where no camera draws; a window in memory would pay for every pixel of it.
        if (!covered) painter.Clear(Color.Black);
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target != null) continue;

            // A hidden camera keeps its pictures for when it shows again.
            painter.StillPicture = stillPictures?.Of(cameras[i]);
            if (i >= firstCamera) cameras[i].Draw(painter, lists[i]!, i == firstCamera ? firstItem : 0);
        }
        foreach (var list in lists) list?.Dispose();
        painter.StillPicture = null;
        stillPictures?.DropUnused();
        foreach (var scene in SceneLoader.Scenes)
        {
            foreach (var root in scene.RootList) DrawOverlays(root, painter);
        }
    }

    static void DrawOverlays(SceneObject node, Painter painter)
    {
        if (!node.IsActive) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IOverlay overlay and Component { IsRunning: true }) DrawOverlay(overlay, painter);
        }
        for (var i = 0; i < node.Children.Count; i++) DrawOverlays(node.Children[i], painter);
    }

    static void DrawOverlay(IOverlay overlay, Painter painter)
    {
        painter.UseScreenSpace();
        Log.Guard(() => overlay.DrawOverlay(painter));
    }

    sealed class State : IDisposable
    {
        public readonly Painter Painter = new();
        public readonly StillPictures StillPictures = new();
        public LoadedScene? Scene;
        public int Pictures;

        public void Dispose()
        {
            Painter.Dispose();
            StillPictures.Dispose();
        }
    }
}

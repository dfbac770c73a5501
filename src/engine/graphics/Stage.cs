using System.Runtime.InteropServices;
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
    static readonly PerRun<List<Shown>> shown = new();
    static readonly PerRun<List<IOverlay>> shownOverlays = new();
    static readonly PerRun<List<Rect>> reachesOf = new();
    static readonly PerRun<List<SKRectI>> piecesOf = new();

    /// <summary>For the host: draws the current app onto a surface of the screen's size.</summary>
    /// <param name="keptLastPicture">
    /// Whether the surface still holds the picture that was drawn on it last: then only what has changed since is drawn again. Null for
    /// a surface whose pixels do not stay from one picture to the next.
    /// </param>
    public static void Draw(SKCanvas canvas, bool? keptLastPicture = null)
    {
        var stage = state.Value;
        stage.Pictures = stage.Scene == SceneLoader.Active ? stage.Pictures + 1 : 0;
        stage.Scene = SceneLoader.Active;
        using var allowance = RasterCache.Current.Allow(stage.Pictures < PatientPictures ? null : rasterAllowance);
        var painter = stage.Painter.Begin(canvas, Screen.Size);

        // A scene's objects are in place by its first few pictures, which may take their time. What the rehearsal leaves is drawn
        // over only where the picture is drawn, so the picture drawn after one is drawn whole.
        var rehearsed = stage.Pictures < PatientPictures && painter.OnGraphicsCard && Rehearsal.Run(painter);
        Draw(painter, stage.StillPictures, keptLastPicture is { } kept ? (stage.Changes, kept && !rehearsed) : null);
    }

    /// <summary>A picture of the screen as it is now.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        picture.Paint(painter => Draw(painter, stillPictures: null, changes: null));
        return picture;
    }

    static void Draw(Painter painter, StillPictures? stillPictures, (ScreenChanges Of, bool KeptLastPicture)? changes)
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

        var standIns = RasterCache.Current.StandIns;
        var drawn = shown.Value;
        drawn.Clear();
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target != null) continue;

            // A hidden camera keeps its pictures for when it shows again.
            var still = stillPictures?.Of(cameras[i]);
            if (i < firstCamera) continue;
            painter.StillPicture = still;
            cameras[i].Prepare(painter, lists[i]!, i == firstCamera ? firstItem : 0);
            drawn.Add(new Shown(i, still, i == firstCamera ? firstItem : 0));
        }
        var overlays = shownOverlays.Value;
        overlays.Clear();
        foreach (var scene in SceneLoader.Scenes)
        {
            foreach (var root in scene.RootList) CollectOverlays(root, overlays);
        }

        var screen = SKRectI.Create(painter.Pixels);
        IReadOnlyList<SKRectI> parts = changes is { } kept ? Changed(kept.Of, kept.KeptLastPicture, painter, covered, overlays.Count > 0) : [screen];
        if (parts is [var only] && only == screen) RasterCache.Current.DrawnWhole();
        if (parts.Count > 0) Draw(painter, parts, covered, lists, drawn, overlays);
        if (RasterCache.Current.StandIns != standIns) changes?.Of.Unsettle();

        foreach (var camera in drawn) camera.Still?.Finish();
        foreach (var list in lists) list?.Dispose();
        stillPictures?.DropUnused();
    }

    /// <summary>
    /// Draws some parts of the screen that do not overlap. A picture of one part is limited to it here; in a picture of several each thing
    /// is drawn in every part that it touches before the next thing is, limited to each in turn.
    /// </summary>
    static void Draw(Painter painter, IReadOnlyList<SKRectI> parts, bool covered, List<DrawList?> lists, List<Shown> drawn, List<IOverlay> overlays)
    {
        using var clip = parts.Count == 1 ? painter.ClipPixels(parts[0]) : default;

        // Black shows only where no camera draws; a window in memory would pay for every pixel of it.
        for (var part = 0; part < parts.Count && !covered; part++)
        {
            using var inPart = painter.ClipToPart(parts, part);
            painter.Clear(Color.Black);
        }
        foreach (var camera in drawn)
        {
            painter.StillPicture = camera.Still;
            Camera.All[camera.Index].Draw(painter, lists[camera.Index]!, camera.FirstItem, parts);
        }
        painter.StillPicture = null;
        for (var part = 0; part < parts.Count && overlays.Count > 0; part++)
        {
            using var inPart = painter.ClipToPart(parts, part);
            foreach (var overlay in overlays) DrawOverlay(overlay, painter);
        }
    }

    /// <summary>The parts of the screen that differ from the last picture, by what the cameras are to draw in this one.</summary>
    static IReadOnlyList<SKRectI> Changed(ScreenChanges changes, bool keptLastPicture, Painter painter, bool covered, bool anyOverlay)
    {
        var (cameras, lists, drawn, size) = (Camera.All, collected.Value, shown.Value, painter.Size);
        var setting = new HashCode();
        setting.Add(size);
        setting.Add(covered);
        foreach (var camera in drawn) setting.Add(cameras[camera.Index].SettingOn(size, camera.FirstItem));
        changes.Begin(painter.Pixels, setting.ToHashCode(), keptLastPicture);
        if (anyOverlay) changes.ChangeEverything();
        foreach (var camera in drawn)
        {
            var (view, items) = (cameras[camera.Index].ViewOn(size), lists[camera.Index]!.Items);
            painter.NativeScale = cameras[camera.Index].NativeScaleOn(size);
            if (camera.Still is { } still) changes.Hide(camera.Index, still.HiddenUntil);
            for (var i = camera.FirstItem; i < items.Count; i++)
            {
                var item = items[i];
                if (!item.IsShown) continue;
                var (reaches, pieces) = (reachesOf.Value, piecesOf.Value);
                reaches.Clear();
                pieces.Clear();
                if (item.Renderer.ReachInPieces(reaches))
                {
                    foreach (var reach in reaches) pieces.Add(item.PixelsOn(size, view, reach));
                }
                var (look, pixels) = item.LookOn(painter, view);
                changes.Add(camera.Index, item.Renderer, look, pixels, CollectionsMarshal.AsSpan(pieces), i - camera.FirstItem);
            }
        }
        return changes.Finish();
    }

    static void CollectOverlays(SceneObject node, List<IOverlay> overlays)
    {
        if (!node.IsActive) return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IOverlay overlay and Component { IsRunning: true }) overlays.Add(overlay);
        }
        for (var i = 0; i < node.Children.Count; i++) CollectOverlays(node.Children[i], overlays);
    }

    static void DrawOverlay(IOverlay overlay, Painter painter)
    {
        painter.UseScreenSpace();
        Log.Guard(() => overlay.DrawOverlay(painter));
    }

    /// <summary>A camera that is drawn in this picture, with its still pictures, from the first item that shows.</summary>
    readonly record struct Shown(int Index, StillPicture? Still, int FirstItem);

    sealed class State : IDisposable
    {
        public readonly Painter Painter = new();
        public readonly StillPictures StillPictures = new();
        public readonly ScreenChanges Changes = new();
        public LoadedScene? Scene;
        public int Pictures;

        public void Dispose()
        {
            Painter.Dispose();
            StillPictures.Dispose();
        }
    }
}

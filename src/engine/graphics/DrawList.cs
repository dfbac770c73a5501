using System.Runtime.InteropServices;
using SkiaSharp;
using Tarvine.Engine.UI;

namespace Tarvine.Engine;

/// <summary>What one camera sees, with the fading and clipping that each renderer inherits. Serves both drawing and hit tests.</summary>
sealed class DrawList : IDisposable
{
    static readonly PerRun<Stack<DrawList>> spare = new();

    public List<Item> Items { get; } = [];

    /// <summary>An empty list, to be disposed of after use.</summary>
    public static DrawList Rent() => spare.Value.TryPop(out var list) ? list : new DrawList();

    public void AddScenes(Camera camera)
    {
        foreach (var scene in SceneLoader.Scenes)
        {
            foreach (var root in scene.RootList) AddTree(root, camera);
        }
    }

    /// <summary>Adds the renderers of a subtree in tree order, leaving out what another canvas or camera has to itself.</summary>
    public void AddTree(SceneObject node, Camera camera, float alpha = 1, Rect? clip = null)
    {
        if (!node.IsActive || (node.Viewer ?? node.Get<Canvas>()) is { } viewer && viewer != camera) return;
        if (node.Get<Opacity>() is { Enabled: true } opacity) alpha *= opacity.Alpha;

        if (camera.Layers?.Contains(node.Layer) != false)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Renderer { IsRunning: true } renderer) Items.Add(new Item(renderer, alpha, clip, Items.Count));
            }
        }

        if (node.Get<Clip>() is { Enabled: true } window) clip = clip?.Intersection(window.WorldBounds) ?? window.WorldBounds;
        for (var i = 0; i < node.Children.Count; i++) AddTree(node.Children[i], camera, alpha, clip);
    }

    public void Sort() => Items.Sort(static (a, b) => a.Key.CompareTo(b.Key));

    /// <summary>
    /// Draws the items from one on, those before it being hidden, where they touch some parts of the screen that do not overlap: the
    /// camera's still pictures, where it has them, are ready for it.
    /// </summary>
    public void Draw(Painter painter, Matrix3x2 view, int first, IReadOnlyList<SKRectI> parts)
    {
        var items = CollectionsMarshal.AsSpan(Items)[first..];
        if (painter.StillPicture is { } still)
        {
            still.Draw(items, painter, view, parts);
            return;
        }
        for (var part = 0; part < parts.Count; part++)
        {
            using var clip = painter.ClipToPart(parts, part);
            foreach (var item in items) item.Draw(painter, view);
        }
    }

    public void Dispose()
    {
        Items.Clear();
        spare.Value.Push(this);
    }

    /// <param name="Clip">In the world.</param>
    public readonly record struct Item(Renderer Renderer, float Alpha, Rect? Clip, int Index)
    {
        public (int, int, float, int) Key => (Renderer.SortingLayer.Rank, Renderer.Order, -Renderer.Depth, Index);

        public bool IsShown => Alpha * Renderer.Alpha > 0 && Clip is not ({ Width: <= 0 } or { Height: <= 0 });

        /// <summary>
        /// Sums up what it looks like where it stands, when its renderer can tell; null when it cannot. A still layer promises that its
        /// pieces look the same for as long as they stand where they are.
        /// </summary>
        public int? Look
        {
            get
            {
                var own = Renderer.SortingLayer.IsStill ? 0 : Renderer.Appearance;
                if (own == null || Renderer is UiElement element && element.Get<MeshEffect>() is { IsRunning: true }) return null;
                return HashCode.Combine(own, Renderer.Transform.LocalToWorld, Renderer.Color, Alpha, Clip);
            }
        }

        /// <summary>The whole pixels of a screen of this size that it may touch, from the top left corner. A still layer's pieces may touch any.</summary>
        public SKRectI PixelsOn(Vector2 size, Matrix3x2 view) => PixelsOn(size, view, Renderer.SortingLayer.IsStill ? null : Renderer.Reach);

        /// <summary>
        /// The whole pixels of a screen of this size that a part of it may touch, from the top left corner: all of them for null, and
        /// none for a part that spans nothing.
        /// </summary>
        public SKRectI PixelsOn(Vector2 size, Matrix3x2 view, Rect? part)
        {
            if (part is { Width: <= 0, Height: <= 0 }) return default;
            var screen = new Rect(0, 0, size.X, size.Y);
            var area = part?.Transformed(Renderer.Transform.LocalToWorld * view) ?? screen;
            if (Clip is { } clip) area = area.Intersection(clip.Transformed(view));
            area = area.Grown(Renderer.Overhang).Intersection(screen);
            return SKRectI.Ceiling(new SKRect(area.X, size.Y - area.Max.Y, area.Max.X, size.Y - area.Y), outwards: true);
        }

        public bool IsTouchedAt(Vector2 point) =>
            Renderer is UiElement { Touchable: true } element && Clip?.Contains(point) != false && element.IsHit(point);

        /// <summary>
        /// What it looks like on a painter's surface, and the pixels that it may touch there: for what the painter lays on by whole
        /// pixels, the pixels that it lays on; for anything else, what it looks like where it stands. Leaves the painter placed as for
        /// drawing it.
        /// </summary>
        public (int? Look, SKRectI Pixels) LookOn(Painter painter, Matrix3x2 view)
        {
            var pixels = PixelsOn(painter.Size, view);
            if (Look is not { } look || Renderer.SortingLayer.IsStill || pixels.IsEmpty) return (Look, pixels);
            PlaceFor(painter, view);
            if (Renderer.PixelLook(painter) is not { } laid) return (look, pixels);

            // Those pixels are the same while it moves by less than one, but the box around it is not.
            laid.Pixels.Intersect(pixels);
            return (HashCode.Combine(Renderer.Appearance, laid.Look, Clip), laid.Pixels);
        }

        public void Draw(Painter painter, Matrix3x2 view)
        {
            if (!IsShown) return;
            if (Clip == null)
            {
                DrawWhole(painter, view);
                return;
            }
            painter.Matrix = view;
            using (painter.Clip(Clip.Value)) DrawWhole(painter, view);
        }

        void PlaceFor(Painter painter, Matrix3x2 view) =>
            (painter.Matrix, painter.Tint) = (Renderer.Transform.LocalToWorld * view, Color.White.WithAlpha(Alpha));

        void DrawWhole(Painter painter, Matrix3x2 view)
        {
            PlaceFor(painter, view);
            try
            {
                if (Renderer is UiElement element && element.Get<MeshEffect>() is { IsRunning: true } effect) effect.Draw(element, painter);
                else Renderer.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Crash(exception);
            }
        }
    }
}

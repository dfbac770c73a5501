using System.Runtime.InteropServices;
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

    /// <summary>Draws the items from one on: those before it are hidden.</summary>
    public void Draw(Painter painter, Matrix3x2 view, int first = 0)
    {
        var items = CollectionsMarshal.AsSpan(Items)[first..];
        if (painter.StillPicture is { } still)
        {
            still.Draw(items, painter, view);
            return;
        }
        foreach (var item in items) item.Draw(painter, view);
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

        public bool IsTouchedAt(Vector2 point) =>
            Renderer is UiElement { Touchable: true } element && Clip?.Contains(point) != false && element.IsHit(point);

        public void Draw(Painter painter, Matrix3x2 view)
        {
            if (Alpha * Renderer.Alpha <= 0 || Clip is { Width: <= 0 } or { Height: <= 0 }) return;
            if (Clip == null)
            {
                DrawWhole(painter, view);
                return;
            }
            painter.Matrix = view;
            using (painter.Clip(Clip.Value)) DrawWhole(painter, view);
        }

        void DrawWhole(Painter painter, Matrix3x2 view)
        {
            (painter.Matrix, painter.Tint) = (Renderer.Transform.LocalToWorld * view, Color.White.WithAlpha(Alpha));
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

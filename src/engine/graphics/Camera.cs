using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvine.Engine;

/// <summary>
/// Shows the world around its object's position, upright, in a part of the screen. It does not see what lies on a canvas.
/// </summary>
public class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly PerRun<List<Camera>> running = new();

    /// <summary>The one part of a texture that a camera draws onto, which is all of it.</summary>
    static readonly PerRun<SKRectI[]> wholeTexture = new(() => new SKRectI[1]);

    /// <summary>The first running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Value.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>The running cameras and canvases, from the back to the front.</summary>
    public static IReadOnlyList<Camera> All => running.Value;

    /// <summary>Half the height of what it shows, in units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>Its part of the screen, in fractions of the screen's size.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>When set, it keeps to the largest area of this width-to-height ratio in the middle of its viewport.</summary>
    public float? FitAspect { get; set; }

    /// <summary>The greater depth is drawn later, and gets the pointer first.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Enlist();
        }
    }

    /// <summary>Fills its area before it draws.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The layers that it sees; null for all.</summary>
    public IReadOnlyList<string>? Layers { get; set; }

    /// <summary>When set, it sees this subtree and nothing else, and no other camera sees it.</summary>
    public SceneObject? Subject
    {
        get;
        set
        {
            field = value;
            value?.Viewer = this;
        }
    }

    /// <summary>From its object's position to the middle of what it shows, in world units.</summary>
    public Vector2 ViewOffset { get; set; }

    /// <summary>When set, it draws into this texture instead of onto the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>Whether the UI elements that it sees can be touched.</summary>
    public bool HandlesPointer { get; set; }

    /// <summary>The layers that can be touched through it; null for all that it sees.</summary>
    public IReadOnlyList<string>? PointerLayers { get; set; }

    /// <summary>Its area of the screen, or of its target.</summary>
    public Rect PixelRect => PixelRectOn(Target?.Size ?? Screen.Size);

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>The part of the world that it shows.</summary>
    public Rect WorldBounds => Rect.Around(ViewCenter, new Vector2(Aspect, 1) * 2 * HalfHeight);

    /// <summary>Sprite pixels per unit for pictures at their natural size.</summary>
    public float SpritePixelsPerUnit { get; init; } = Sprite.PixelsPerUnit;

    Vector2 ViewCenter => Transform.Position2D + ViewOffset;

    /// <summary>
    /// The canvas that an object lies on, the camera whose subject it is part of, or else the front camera that sees its layer.
    /// </summary>
    public static Camera? Showing(SceneObject shown) => shown.GetInParents<UI.Canvas>()
        ?? All.LastOrDefault(camera => camera.Subject != null && shown.IsInside(camera.Subject))
        ?? All.LastOrDefault(camera => camera is not UI.Canvas and { Subject: null } && camera.Layers?.Contains(shown.Layer) != false);

    public Vector2 ScreenToWorld(Vector2 pixel) => WorldBounds.At((pixel - PixelRect.Min) / PixelRect.Size);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ViewOnto(PixelRect));

    /// <summary>From (0, 0) at the bottom left of its picture to (1, 1) at the top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - WorldBounds.Min) / WorldBounds.Size;

    public Vector2 ViewportToWorld(Vector2 fractions) => WorldBounds.At(fractions);

    /// <summary>Draws what it sees now over the whole of a texture.</summary>
    public void Render(Texture texture) => texture.Paint(painter =>
    {
        using var list = Collected();
        var whole = wholeTexture.Value;
        whole[0] = SKRectI.Create(texture.Width, texture.Height);
        Draw(painter, new Rect(0, 0, texture.Width, texture.Height), list, 0, whole);
    });

    protected override void OnEnabled()
    {
        Subject?.Viewer = this; // a copy has had its fields filled in directly
        Enlist();
    }

    protected override void OnDisabled() => running.Value.Remove(this);

    /// <summary>What it sees, from the back to the front. To be disposed of after use.</summary>
    internal DrawList Collected()
    {
        var list = DrawList.Rent();
        Collect(list);
        return list;
    }

    /// <summary>
    /// Whether what it shows covers every pixel of a surface of this size, with an opaque colour or an opaque picture, which hides what
    /// was drawn before it. The first item that it has to draw is the one that covers, or the first.
    /// </summary>
    internal bool HidesAllOn(Vector2 surface, DrawList list, out int firstSeen)
    {
        firstSeen = 0;
        var area = PixelRectOn(surface);
        if (Target != null || area.X > 0 || area.Y > 0 || area.Max.X < surface.X || area.Max.Y < surface.Y) return false;
        var view = ViewOnto(area);
        for (var i = list.Items.Count - 1; i >= 0; i--)
        {
            var item = list.Items[i];
            if (item is { Renderer: UI.Image image, Clip: null } && image.Hides(area, image.Transform.LocalToWorld * view, item.Alpha))
            {
                firstSeen = i;
                return true;
            }
        }
        return Background.A >= 1;
    }

    /// <summary>Gets the painter's still pictures of what it sees ready, where it has them, for drawing from one item on.</summary>
    internal void Prepare(Painter painter, DrawList list, int firstSeen)
    {
        var area = PixelRectOn(painter.Size);
        painter.UseScreenSpace();
        painter.NativeScale = NativeScaleOn(area);
        painter.StillPicture?.Prepare(CollectionsMarshal.AsSpan(list.Items)[firstSeen..], painter, ViewOnto(area));
    }

    /// <summary>
    /// Draws what it sees from one item on, where it may touch some parts of the surface's pixels that do not overlap, from its top left
    /// corner.
    /// </summary>
    internal void Draw(Painter painter, DrawList list, int firstSeen, IReadOnlyList<SKRectI> parts) =>
        Draw(painter, PixelRectOn(painter.Size), list, firstSeen, parts);

    /// <summary>From the world to the pixels of a surface of this size, y up.</summary>
    internal Matrix3x2 ViewOn(Vector2 surface) => ViewOnto(PixelRectOn(surface));

    /// <summary>Sums up how it draws onto a surface of this size, from one item on: where, from which view, and over what.</summary>
    internal int SettingOn(Vector2 surface, int firstSeen)
    {
        var area = PixelRectOn(surface);
        return HashCode.Combine(this, area, ViewOnto(area), NativeScaleOn(area), firstSeen == 0 ? Background : Color.Clear);
    }

    /// <summary>Lists what it sees, from the back to the front.</summary>
    internal virtual void Collect(DrawList list)
    {
        if (Subject != null) list.AddTree(Subject, this);
        else list.AddScenes(this);
        list.Sort();
    }

    void Draw(Painter painter, Rect area, DrawList list, int firstSeen, IReadOnlyList<SKRectI> parts)
    {
        painter.UseScreenSpace();
        using var clip = painter.Clip(area);
        if (Background.A > 0 && firstSeen == 0)
        {
            for (var part = 0; part < parts.Count; part++)
            {
                using var inPart = painter.ClipToPart(parts, part);
                painter.Fill(area, Background);
            }
        }
        painter.NativeScale = NativeScaleOn(area);
        list.Draw(painter, ViewOnto(area), firstSeen, parts);
    }

    /// <summary>Screen pixels per sprite pixel at a sprite's natural size, on a surface of this size.</summary>
    internal float NativeScaleOn(Vector2 surface) => NativeScaleOn(PixelRectOn(surface));

    float NativeScaleOn(Rect area) => area.Height / (2 * HalfHeight) / SpritePixelsPerUnit;

    Matrix3x2 ViewOnto(Rect area) => Matrix3x2.CreateTranslation(-ViewCenter)
        * Matrix3x2.CreateScale(area.Height / (2 * HalfHeight)) * Matrix3x2.CreateTranslation(area.Center);

    Rect PixelRectOn(Vector2 surface)
    {
        var area = new Rect(Viewport.X * surface.X, Viewport.Y * surface.Y, Viewport.Width * surface.X, Viewport.Height * surface.Y);
        return FitAspect is { } aspect ? area.Fitted(aspect) : area;
    }

    void Enlist()
    {
        var cameras = running.Value;
        cameras.Remove(this);
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }
}

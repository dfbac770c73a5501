namespace Tarvine.Engine.UI;

/// <summary>Sizes the view of the camera on its object so that screens laid out for one resolution fit any other.</summary>
public sealed class SpriteCamera : Component
{
    public enum Origin { BottomLeft, Center }

    /// <summary>Which side of the native resolution fills the screen. With none, a sprite pixel is a screen pixel.</summary>
    public enum AutoScaleMode { None, FitWidth, FitHeight, FitBoth }

    /// <summary>The one on the main camera, or else the backmost.</summary>
    public static SpriteCamera? Instance =>
        Camera.Main?.Get<SpriteCamera>() ?? Camera.All.Select(camera => camera.Get<SpriteCamera>()).FirstOrDefault(found => found != null);

    /// <summary>The resolution that the screens were laid out for.</summary>
    public Vector2 NativeResolution { get; set; } = new(960, 640);

    /// <summary>The point of the view at which the camera's object stands.</summary>
    public Origin origin { get; set; } = Origin.Center;

    public AutoScaleMode autoScaleMode { get; set; } = AutoScaleMode.FitHeight;

    /// <summary>Another camera, whose settings count in place of this one's.</summary>
    public SpriteCamera? ConfigSource { get; set; }

    public SpriteCamera Config => Exists(ConfigSource) ? ConfigSource : this;

    public Camera View => Require<Camera>();

    public Vector2 TargetResolution => View.PixelRect.Size;

    /// <summary>What it shows, in units from the camera's object.</summary>
    public Rect ScreenExtents
    {
        get
        {
            var settings = Config;
            var fit = TargetResolution / Vector2.Max(settings.NativeResolution, Vector2.One);
            var zoom = settings.autoScaleMode switch
            {
                AutoScaleMode.FitWidth => fit.X,
                AutoScaleMode.FitHeight => fit.Y,
                AutoScaleMode.FitBoth => Math.Min(fit.X, fit.Y),
                _ => 1,
            };
            var size = zoom > 0 ? TargetResolution / zoom / Sprite.PixelsPerUnit : Vector2.One;
            return Rect.Pivoted(size, new Vector2(settings.origin == Origin.Center ? 0.5f : 0));
        }
    }

    /// <summary>Applies changed settings now, and not at the end of the frame.</summary>
    public void FitView()
    {
        var extents = ScreenExtents;
        (View.HalfHeight, View.ViewOffset) = (extents.Height / 2, extents.Center);
    }

    protected override void OnEnabled() => FitView();

    protected override void OnLateUpdate() => FitView();
}

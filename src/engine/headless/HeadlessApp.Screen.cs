using SkiaSharp;
using Tarvine.Engine.UI;

namespace Tarvine.Engine;

// The player's eyes. Objects are named as for SceneSearch.AllNamed: "Close", or "SettingPopup/Close".
public partial class HeadlessApp
{
    (SKSurface Surface, SKImageInfo Format)? window;

    /// <summary>Where a finger would touch the named object; null while it is hidden, off the screen or covered.</summary>
    public Vector2? Locate(string path)
    {
        App.MakeCurrent();
        return SceneSearch.AllNamed(path).Select(Locate).FirstOrDefault(point => point != null);
    }

    public Vector2? Locate(SceneObject target)
    {
        App.MakeCurrent();
        var center = target.GetInChildren<UiRect>()?.ScreenBounds.Center;
        return center != null && UiHit.At(center.Value)?.Target.IsInside(target) == true ? center : null;
    }

    public bool CanClick(string path) => Locate(path) != null;

    /// <summary>Waits until the named object is within reach and has about come to rest, then clicks it.</summary>
    /// <exception cref="TimeoutException">It did not come within reach in time.</exception>
    public void Click(string path, float seconds = 10)
    {
        const float pixelsPerFrameAtRest = 2;
        Vector2? before = null, now = null;
        RunUntil(() =>
        {
            (before, now) = (now, Locate(path));
            return (now - before)?.Length() < pixelsPerFrameAtRest;
        }, seconds, $"\"{path}\" can be clicked");
        Click(now!.Value);
    }

    /// <summary>The text of the first label on or under the named object; null when no such object is active.</summary>
    public string? TextOf(string path)
    {
        App.MakeCurrent();
        return SceneSearch.Named(path)?.GetInChildren<Label>()?.Text;
    }

    public Texture Picture()
    {
        App.MakeCurrent();
        var picture = Stage.Capture();
        ThrowIfCrashed();
        return picture;
    }

    /// <summary>
    /// The screen as a window draws it, which keeps what stands still as pictures from one call to the next, and whose pixels stay
    /// from one picture to the next, so that only what changed is drawn again.
    /// </summary>
    public Texture WindowPicture()
    {
        App.MakeCurrent();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var kept = window?.Format == format;
        if (!kept)
        {
            window?.Surface.Dispose();
            window = (SKSurface.Create(format), format);
        }
        Stage.Draw(window!.Value.Surface.Canvas, kept);
        ThrowIfCrashed();
        using var image = window.Value.Surface.Snapshot();
        return Texture.Of(image);
    }
}

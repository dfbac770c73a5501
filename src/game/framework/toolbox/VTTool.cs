using System.Diagnostics.CodeAnalysis;

namespace Tarvine.Game.VTCommon;

/// <summary>The framework's toolbox: screen units, textures, grids of blocks, meshes along lines, and seeded random numbers.</summary>
public static partial class VTTool
{
    const float MillimetersPerInch = 25.4f, DefaultDpi = 160;
    const float NoLength = -1;

    /// <summary>The platform's description of the display, as it was at first use; null off Android.</summary>
    public static IBridgeObject? DisplayMetrics => NativeInterface.DisplayMetrics;

    static float PixelsPerMillimeter => GetScreenDPI() / MillimetersPerInch;

    public static float GetScreenDPI()
    {
        var reported = Screen.Dpi;
        if (reported == 0)
        {
            Log.Info("This device is not supported. Default DPI Return.");
            reported = DefaultDpi;
        }
        return DisplayMetrics?.Get<float>("ydpi") ?? reported;
    }

    public static Vector2 GetScreenPixelSize() => Screen.Size;

    /// <summary>Pixels as a length on the glass; -1 without a camera.</summary>
    public static float ConvertPixelToMillimeter(Camera? camera, float pixel) => IsGiven(camera) ? pixel / PixelsPerMillimeter : NoLength;

    /// <summary>Pixels as a length in the camera's world; -1 without a camera.</summary>
    public static float ConvertPixelToWorldLength(Camera? camera, float pixel)
    {
        if (!IsGiven(camera)) return NoLength;

        var worldHeight = camera.Get<SpriteCamera>()?.ScreenExtents.Height ?? 2 * camera.HalfHeight;
        return worldHeight / camera.PixelRect.Height * pixel;
    }

    /// <summary>A length on the glass as one in the camera's world; -1 without a camera.</summary>
    public static float ConvertMillimeterToWorldLength(Camera? camera, float millimeter) =>
        ConvertPixelToWorldLength(camera, PixelsPerMillimeter * millimeter);

    /// <summary>Screen pixels for each pixel of the reference resolution, measured along the screen's longer side.</summary>
    public static float GetRateUICanvasPixel(CanvasScaler? scaler)
    {
        Debugger.Assert(scaler != null);
        if (scaler is null) return NoLength;
        Debugger.Assert(scaler.MatchWidthOrHeight == 1);

        var rates = Screen.Size / scaler.ReferenceResolution;
        return Screen.Height >= Screen.Width ? rates.Y : rates.X;
    }

    static bool IsGiven([NotNullWhen(true)] Camera? camera)
    {
        Debugger.Assert(Entity.Exists(camera), "Camera is null");
        return Entity.Exists(camera);
    }
}

namespace Tarvine.Engine;

/// <summary>How the device is held.</summary>
public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>The ways in which the screen may turn by itself.</summary>
[Flags]
public enum ScreenTurns
{
    None = 0,
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    Landscape = LandscapeLeft | LandscapeRight,
    All = Portrait | PortraitUpsideDown | Landscape,
}

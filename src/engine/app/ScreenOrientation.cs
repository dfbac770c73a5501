namespace Tarvine.Engine;

/// <summary>How the device is held.</summary>
public enum ScreenOrientation { LandscapeLeft, LandscapeRight, Portrait, PortraitUpsideDown }

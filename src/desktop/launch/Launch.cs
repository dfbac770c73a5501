namespace Tarvine.Desktop;

/// <summary>What the command line and the settings files ask for.</summary>
/// <param name="Width">Of the window, in the desktop's units; a dense screen has more pixels than that.</param>
/// <param name="LeftOut">What of the settings files could not be used, a sentence each, for the player.</param>
public sealed record Launch(string DataFolder, int Width, int Height, IReadOnlyDictionary<string, string> Settings, IReadOnlyList<string> LeftOut);

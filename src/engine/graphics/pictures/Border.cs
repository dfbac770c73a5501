namespace Tarvine.Engine;

/// <summary>The margins of a nine-slice picture, in sprite pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

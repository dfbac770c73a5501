namespace Tarvine.Game;

/// <summary>Where a prop is in one moment, measured from its slot.</summary>
/// <param name="Width">Scales it sideways only: for wings that beat, and for mirroring.</param>
public readonly record struct PropPlace(float X = 0, float Y = 0, float Angle = 0, float Scale = 1, float Width = 1, float Alpha = 1);

namespace Tarvine.Game;

/// <summary>Which way a conveyor runs.</summary>
public enum RotateDirection
{
    Right = 0,
    Left = 1,
}

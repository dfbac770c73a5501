namespace Tarvine.Engine;

/// <summary>Where lines of text stand between the left and right edge of their box.</summary>
public enum TextAlign { Center, Left, Right }

namespace Tarvine.Engine.UI;

/// <summary>Where the lines of a label stand between its left and right edge.</summary>
public enum TextAlign { Center, Left, Right }

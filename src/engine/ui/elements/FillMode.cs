namespace Tarvine.Engine.UI;

/// <summary>The way in which an <see cref="Image"/> is uncovered as its fill grows.</summary>
public enum FillMode { LeftToRight, BottomToTop, Clockwise }

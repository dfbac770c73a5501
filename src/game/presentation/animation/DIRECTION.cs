namespace Tarvine.Game;

/// <summary>The way in which something moves: a panel that is shown <see cref="UP"/> rises from below.</summary>
public enum DIRECTION { NONE = 0, UP = 1, DOWN = 2, LEFT = 3, RIGHT = 4, RANDOM = 5 }

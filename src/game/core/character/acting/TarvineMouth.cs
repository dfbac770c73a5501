namespace Tarvine.Game;

/// <summary>Each has its picture, "Tarvine/mouth_" and the name in lower case.</summary>
public enum TarvineMouth { Smile, Open, Round, Roar, Sad }

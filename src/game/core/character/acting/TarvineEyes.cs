namespace Tarvine.Game;

/// <summary>Each has its picture, "Tarvine/eyes_" and the name in lower case.</summary>
public enum TarvineEyes { Open, Shut, Happy, Wide, Wink, Starry, Fierce, Sad }

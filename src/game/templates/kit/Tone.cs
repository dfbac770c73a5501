namespace Tarvine.Game;

/// <summary>A button's colour: green goes on, blue is neutral, yellow costs or pays, pink closes or refuses.</summary>
public enum Tone { Green, Blue, Yellow, Pink, White, Grey }

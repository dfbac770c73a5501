namespace Tarvine.Game;

/// <summary>Marks a sprite whose picture depends on the language.</summary>
public sealed class LocaleSprite : PlainSprite;

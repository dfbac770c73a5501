namespace Tarvine.Game;

/// <summary>A theme's pictures. The same place in every theme's list holds that theme's version of one collection.</summary>
public sealed record ThemeInfo(string themeName, params SpriteCollection[] collections);

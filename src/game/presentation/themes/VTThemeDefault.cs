namespace Tarvine.Game;

/// <summary>An object that themes show, hide and shift, but do not colour.</summary>
public sealed class VTThemeDefault : VTThemeBase<ThemeItem>;

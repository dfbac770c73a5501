namespace Tarvine.Game.Zemmik;

/// <summary>Marks the starter kit's place for ads. It does nothing: the game's ads are the ad manager's.</summary>
public sealed class AdDisplayer : Component;

namespace Tarvine.Game;

/// <summary>Does nothing; a scene may carry it as a mark.</summary>
public sealed class AlphaController : Component;

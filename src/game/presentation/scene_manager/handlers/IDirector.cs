namespace Tarvine.Game;

/// <summary>Marks a handler that directs other screens and is none itself.</summary>
public interface IDirector : IHandlerBase;

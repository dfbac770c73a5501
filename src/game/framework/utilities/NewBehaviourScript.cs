namespace Tarvine.Game;

/// <summary>A component without behaviour.</summary>
public sealed class NewBehaviourScript : Component;

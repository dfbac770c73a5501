namespace Tarvine.Game;

/// <summary>The container of the game's data set.</summary>
public sealed class Root : DataContainer<Data.Root>;

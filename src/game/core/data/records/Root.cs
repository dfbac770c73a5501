namespace Tarvine.Game.Data;

/// <summary>The top of the game's data set.</summary>
public sealed class Root
{
    public GameData? gameData;
}

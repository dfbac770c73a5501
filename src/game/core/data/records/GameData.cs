namespace Tarvine.Game.Data;

/// <summary>Values that ship with the game, and the holder of what the player changes.</summary>
public sealed class GameData : ContextHolder<SaveData>
{
    /// <summary>The preference under which the <see cref="SaveData"/> is kept.</summary>
    public string? key;

    public string? dataString;
    public int dataInt;
}

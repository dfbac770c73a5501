/*
 * Holds the player's sound setting, which is on until changed.
 */
namespace Tarvine.Game.Data;

public sealed class SaveData
{
    public bool enableSound = true;
}

/*
 * Tints a sprite of a seaweed decoration once, at its start; the other kinds keep the look that
 * they were placed with.
 */
namespace Tarvine.Game;

/// <summary>A decoration. Seaweed takes one of four colours at random.</summary>
public sealed class DecoManager : Component
{
    static readonly Color[] seaweedCols =
        [Color.FromBytes(9, 152, 149), Color.FromBytes(19, 181, 177), Color.FromBytes(37, 144, 191), Color.FromBytes(133, 93, 173)];

    public DECO_TYPE decoration_type = DECO_TYPE.GLASS_1;

    /// <summary>
    /// Counting starts at 1 and runs to SEASAND as 8, so a name put in between shifts those after
    /// it.
    /// </summary>
    public enum DECO_TYPE { GLASS_1 = 1, GLASS_2, STONE_1, STONE_2, ROLLER_CENTER, SEAWEED_1, SEAWEED_2, SEASAND }

    protected override void OnStart()
    {
        if (decoration_type is DECO_TYPE.SEAWEED_1 or DECO_TYPE.SEAWEED_2)
            Owner.GetInChildren<SpriteRenderer>()?.Color = Dice.Pick(seaweedCols);
    }
}

/*
 * Holds the ids as constants, which the template classes pass to RegisterObstacle to be turned
 * into resource paths. Level files contain the values, not the names: a constant can be renamed
 * freely, but a changed value no longer matches the levels that use it.
 */
namespace Tarvine.Game;

/// <summary>The ids by which level files name the templates under <c>Obstacles/</c>.</summary>
public static class PieceIds
{
    // Ground. See GroundShapes.
    public const string Block = "Obstacle_1";
    public const string Slope = "Obstacle_2";
    public const string Disc = "Obstacle_3";
    public const string Curve = "Obstacle_4";
    public const string Bowl = "Obstacle_5";
    public const string Hill = "Obstacle_6";
    /// <summary>
    /// The numbers do not follow the groups: 7 belongs to the barrel and 14 to the bamboo, both
    /// wood.
    /// </summary>
    public const string Peak = "Obstacle_8";
    public const string Shoulder = "Obstacle_9";
    public const string Cup = "Obstacle_10";
    public const string Island = "Obstacle_11";
    public const string Valley = "Obstacle_12";
    public const string Bend = "Obstacle_13";

    // Wood. The first two float at sea.
    public const string Barrel = "Obstacle_7";
    public const string Bamboo = "Obstacle_14";
    public const string Plank = "Wood_Plank";
    public const string Crate = "Wood_Crate";
    public const string Timber = "Wood_Log";

    // Pinned at the centre, and free to turn when they are loose.
    public const string Seesaw = "Wood_Seesaw";
    public const string SmallWheel = "Roller_S";
    public const string MediumWheel = "Roller_M";
    public const string LargeWheel = "Roller_L";
    public const string SmallPaddles = "Roller2_S";
    public const string MediumPaddles = "Roller2_M";
    public const string LargePaddles = "Roller2_L";

    /// <summary>
    /// The suffix is a rank, not a length: the belts are 3, 5 and 7 units long.
    /// </summary>
    public const string ShortConveyor = "Conveyor_1";
    public const string MediumConveyor = "Conveyor_2";
    public const string LongConveyor = "Conveyor_3";
    public const string Trampoline = "Trampoline";
    public const string Wire = "Wire";
    /// <summary>
    /// Spelled like the component's class, as is the lantern's id, but as plain text it does not
    /// follow when the class is renamed.
    /// </summary>
    public const string WireCutter = "WireDestroyer";
    public const string Thorns = "Thorns";
    public const string Lantern = "LanturnSwitch";
}

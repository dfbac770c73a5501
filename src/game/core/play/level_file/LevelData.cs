namespace Tarvine.Game;

/// <summary>One level, as its file under <c>Json/</c> stores it. Positions and sizes are in world units.</summary>
public sealed class LevelData
{
    /// <summary>How many stars every level has.</summary>
    public const int Stars = 3;

    public string author = "";
    public int levelNumber;

    /// <summary>A sea level: the seed and the lines fall upwards.</summary>
    public bool isReverseGravity;
    public bool isShowBanner;
    public Vector2 seedPosition;
    public Vector2 tarvinePosition;
    public bool tarvineSeeingLeft;
    public Vector2 star_A_Position;
    public Vector2 star_B_Position;
    public Vector2 star_C_Position;
    public HintData hintData = new();
    public List<ObstacleData> listObstacleData = [];
    public List<FanData> fanData = [];
    public List<PortalData> portalData = [];
    public List<GrassData> grassData = [];

    /// <summary>The resource that holds a level.</summary>
    public static string PathOf(int level) => $"Json/{level}{ReferenceBook.IsLevelB(level)}";

    /// <summary>Null when the level's file is missing, unreadable or beyond the <see cref="LevelLimits"/>.</summary>
    public static LevelData? Load(int level) => Json.TryRead<LevelData>(Resources.Text(PathOf(level))) is { } data && data.IsSound() ? data : null;
}

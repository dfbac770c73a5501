namespace Tarvine.Workshop;

/// <summary>A player with some levels behind them and no daily reward left to take, who has just reached the main screen.</summary>
public sealed class ReturningPlayer : GameDriver
{
    /// <param name="prepare">Runs before the launch, and may overwrite what is saved here.</param>
    public ReturningPlayer(int solved, int coins = 0, Action? prepare = null, string settings = "", int width = 1280, int height = 720)
        : base((() => Save(solved, coins)) + prepare, settings, width, height) => ReachMainScreen();

    /// <summary>Stores the stars of the first levels.</summary>
    public static void SaveStars(params int[] stars) =>
        ArrayPrefs.SetIntArray(ReferenceBook.STAR_RECORD, [.. stars, .. new int[ReferenceBook.StarRecordSize - stars.Length]]);

    /// <summary>Gives a level the first level's layout for the rest of this run, so that what surrounds it can be tried with known strokes.</summary>
    /// <param name="alter">Changes the layout before it is stored.</param>
    public void Simplify(int level, Action<LevelData>? alter = null)
    {
        App.MakeCurrent();
        var layout = LevelData.Load(1)!;
        layout.levelNumber = level;
        alter?.Invoke(layout);
        Resources.Register(LevelData.PathOf(level), Json.Write(layout));
    }

    /// <summary>Goes straight to a level, <see cref="Simplify">simplified</see>.</summary>
    public void Enter(int level, int retries = 0, Action<LevelData>? alter = null)
    {
        Simplify(level, alter);
        (GameManager.levelLoaded, Director.retryTimes) = (level, retries);
        SceneLoader.LoadAsync(PlayScene.Name);
        Step(2);
    }

    /// <summary>Wins a simplified level with all its stars, and waits for the end popup.</summary>
    public void WinLevel() => PlayStroke(Solution.Of(1).Stroke);

    /// <summary>Stores such a player, for a game that is launched some other way.</summary>
    public static void Save(int solved, int coins)
    {
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        Prefs.SetInt(ReferenceBook.COIN, coins);
        Prefs.SetString(ReferenceBook.LAST_DAILY_REWARD_TIME, "2020/01/01 12:00:00");
        Prefs.SetInt(ReferenceBook.LAST_DAILY_REWARD_NUM, 6);
    }
}

namespace Tarvine.Workshop;

/// <summary>A player on the main screen, with whatever is due there still up.</summary>
public sealed class HomeDriver : GameDriver
{
    /// <summary>Long enough for a panel, and the free-coin offer after it, to come to rest.</summary>
    const float SettlingTime = 1.3f;

    public HomeDriver(int coins = 0, bool videos = true, Action? prepare = null, int solved = 0)
        : base((() => SavePlayer(solved, coins)) + prepare, $"Ads:Fail={!videos}") => ReachMainScreen();

    /// <summary>The pot's record as it is saved.</summary>
    public GrowingData Pot
    {
        get
        {
            App.MakeCurrent();
            return DataSaver.loadData<GrowingData>(ReferenceBook.GROWING_DATA_NAME) ?? new GrowingData();
        }
    }

    /// <summary>A new player who has just won the sixth level, and is told of the free pot on going on.</summary>
    public static HomeDriver AtFreePotPrompt()
    {
        var game = new HomeDriver(solved: 5);
        game.GoIntoLevel();
        game.SolveLevel();
        game.Press("Win/Next");
        return game;
    }

    /// <summary>Saves a player who has agreed to the terms.</summary>
    public static void SavePlayer(int solved, int coins = 0)
    {
        Prefs.SetString("TOS_Agreed", "yes");
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        Prefs.SetInt(ReferenceBook.COIN, coins);
    }

    /// <summary>Saves a pot that was last watered some hours ago.</summary>
    public static void SavePot(bool gold, int level, double hoursAgo) => DataSaver.saveData(
        new GrowingData(gold) { growingLevel = level, growingStartTime = Time.Now.AddHours(-hoursAgo).ToString() },
        ReferenceBook.GROWING_DATA_NAME);

    /// <summary>Presses one of the main screen's buttons, and waits for its panel.</summary>
    public void Open(string button)
    {
        Press(button);
        Run(SettlingTime);
    }

    public void Close(string panel)
    {
        Press(panel + "/Close");
        RunUntil(() => !IsShown(panel));
    }

    /// <summary>Quits, and is back on the main screen some hours later.</summary>
    public void ComeBack(double hours = 0)
    {
        Relaunch(TimeSpan.FromHours(hours));
        ReachMainScreen();
    }
}

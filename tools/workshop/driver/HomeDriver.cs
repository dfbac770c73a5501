namespace Tarvine.Workshop;

/// <summary>A player on the main screen, with coins to spend in the shop and on the pot.</summary>
public sealed class HomeDriver : GameDriver
{
    /// <summary>Long enough for a panel, and the free-coin offer after it, to come to rest.</summary>
    const float SettlingTime = 1.3f;

    public HomeDriver(int coins, bool videos = true, Action? prepare = null)
        : base(() => Save(coins, prepare), videos ? "" : "Ads:Fail=true") => ReachMainScreen();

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
        var game = new HomeDriver(coins: 0, prepare: () => Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, 5));
        game.GoIntoLevel();
        game.SolveLevel();
        game.Press("Win/Next");
        return game;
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

    static void Save(int coins, Action? prepare)
    {
        Prefs.SetString("TOS_Agreed", "yes");
        Prefs.SetInt(ReferenceBook.COIN, coins);
        prepare?.Invoke();
    }
}

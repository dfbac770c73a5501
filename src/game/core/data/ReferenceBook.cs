namespace Tarvine.Game;

/// <summary>The game's catalogue: prices, item kits and save keys, with the few operations on them that many screens share.</summary>
public static partial class ReferenceBook
{
    public const int MAX_LEVEL_NUMBER = 365;
    public const int HINT_PRICE = 100;
    public const int TILT_PRICE = 10;

    /// <summary>The levels whose first win earns a gift box.</summary>
    public static readonly IReadOnlyList<int> rewardLevels = [8, 13, 16, 66, 89, 98, 128, 136, 153, 165, 186, 208];

    /// <summary>The characters that the slot machine never lends.</summary>
    public static readonly IReadOnlyList<int> nonRandomSeedTarget = [0, 1, 2, 3, 4, 5, 6, 24];

    /// <summary>The characters that have one picture for all moods, and physics of their own.</summary>
    public static readonly IReadOnlyList<int> sportsBalls = [(int)SEEDS.SOCCERBALL, (int)SEEDS.BASEBALL, (int)SEEDS.BASKETBALL];

    /// <summary>The obstacles that are not tinted with <see cref="obstacle_color"/>.</summary>
    public static readonly IReadOnlyList<string> noColoringObstacles =
    [
        "Obstacle_7", "Obstacle_14", "Roller_L", "Roller_M", "Roller_S", "Roller2_S", "Roller2_M", "Roller2_L",
        "WireDestroyer", "Conveyor_1", "Conveyor_2", "Conveyor_3",
    ];

    public static readonly IReadOnlyList<Color> obstacle_color = [Color.FromBytes(128, 82, 37)];

    /// <summary>The balance. It is never below zero, whatever the preferences hold.</summary>
    public static int CoinInt => Math.Max(0, Prefs.GetInt(COIN));

    /// <summary>The balance as the counters show it: without the coins that are still flying to one (<see cref="CoinFlight"/>).</summary>
    public static int ShownCoins => (int)Math.Max(0, CoinInt - CoinFlight.Airborne);

    public static string CoinString => ShownCoins.ToString();

    public static bool isAdFree => Prefs.GetInt(AD_FREE) > 0;

    public static bool IsBeforeRandomSeedEndTime => DateTime.TryParse(Prefs.GetString(RANDOM_SEED_ENDTIME), out var end) && Time.Now < end;

    /// <summary>
    /// Adds coins, or takes them for a negative amount. Every change to the balance goes through here: it stops at zero and at the
    /// largest count that can be stored, and never wraps. It does not save.
    /// </summary>
    public static void AddCoins(long amount) => Prefs.SetInt(COIN, (int)Math.Clamp(CoinInt + amount, 0, int.MaxValue));

    /// <summary>Adds or takes coins, saves, and plays the coin sound. The caller checks that the player can pay.</summary>
    public static void UpdateCoinRecord(int howManyCoins, bool isMinus)
    {
        AddCoins(isMinus ? -(long)howManyCoins : howManyCoins);
        Prefs.Save();
        SoundController.Play(cues => cues.coinGetting);
    }

    /// <summary>Hands back the seed that the slot machine lent.</summary>
    public static void ResetRandomSeedInfo()
    {
        (Director.Instance.isRandomSeedTime, Director.Instance.randomseedBtnShowingCount) = (false, 1);
        Prefs.SetString(RANDOM_SEED_ENDTIME, "NONE");
    }

    /// <summary>Marks a character as owned, and saves. Characters are never taken away, whatever <paramref name="delete"/> says.</summary>
    public static void UpdateHavingSeedRecord(int seedNum, bool delete = false)
    {
        OwnSeed(seedNum);
        Prefs.Save();
    }

    /// <summary>Marks a character as owned without saving, for a caller that saves it with what it was paid with or for.</summary>
    public static void OwnSeed(int seedNum)
    {
        if (seedNum is < 0 or >= HavingCharactersSize) return;

        var owned = ArrayPrefs.GetBoolArray(HAVING_CHARACTERS, false, HavingCharactersSize);
        owned[seedNum] = true;
        ArrayPrefs.SetBoolArray(HAVING_CHARACTERS, owned);
    }

    /// <param name="endString">The mood: "idle", "hit" or "fail".</param>
    public static string GetSeedSpriteName(int index, string endString) =>
        characterItems[index].item_name + (sportsBalls.Contains(index) ? "" : endString);

    public static Sprite? GetSeedFaceSprite(int index, string endString) =>
        Resources.Sprite("GamePlay/SeedFace/" + GetSeedSpriteName(index, endString));

    /// <summary>False for a level whose file is missing or unreadable.</summary>
    public static bool isSeaLevel(int level) => LevelData.Load(level)?.isReverseGravity ?? false;

    /// <summary>What a variant of the level adds to its file names. No level has one.</summary>
    public static string? IsLevelB(int level) => null;

    /// <summary>The first object with a name, depth first from the target itself.</summary>
    public static SceneObject? Search(SceneObject target, string name) =>
        target.SelfAndDescendants(includeInactive: true).Find(node => node.Name == name);
}

namespace Tarvine.Game;

// The user level: a field of switches that the profile service sets for each player.
public static partial class Profile
{
    public const int SUPERUSER = 1 << 30;
    public const int LOG_LOCAL = 1 << 29;
    public const int LOG_REMOTE = 1 << 28;
    public const int ENABLE_CHEAT = 1 << 27;
    public const int AD_TEST = 1 << 26;
    public const int DUMMY_AD = 1 << 24;
    public const int ECHO_INPUT = 1 << 23;
    public const int BIG_MOUTH = 1 << 22;

    /// <summary>Four bits that hold the ad frequency in quarters.</summary>
    public const int AD_FREQ = 0xF << AdFrequencyShift;

    public const int F_QUARTER = 1;
    public const int F_HALF = 2;
    public const int F_ONE = 4;
    public const int F_TWO = 8;
    public const int F_THREE = 12;

    /// <summary>Every switch off, and ads at their usual frequency.</summary>
    public const int DEFAULT_USER_LV = F_ONE << AdFrequencyShift;

    /// <summary>The template of the test server, and the name of its object.</summary>
    public const string TestServerName = "AppiumServer";

    const int AdFrequencyShift = 8;
    const string UserLvKey = "Profile.userLv";

    public static int UserLv => Current.userLv;

    public static bool IsSuperUser => Has(SUPERUSER);

    public static bool IsLogLocal => Has(LOG_LOCAL);

    public static bool IsLogRemote => Has(LOG_REMOTE);

    public static bool IsEnableCheat => Has(ENABLE_CHEAT);

    /// <summary>The test server runs for this player.</summary>
    public static bool IsAdTest => Has(AD_TEST);

    public static bool IsDummyAD => Has(DUMMY_AD);

    /// <summary>Touches are written to the log.</summary>
    public static bool IsEchoInput => Has(ECHO_INPUT);

    /// <summary>This player gets no ads.</summary>
    public static bool IsBigMouth => Has(BIG_MOUTH);

    public static float AdFrequency => GetFloat4Bit((UserLv & AD_FREQ) >> AdFrequencyShift);

    public static float GetFloat4Bit(int iv) => iv * 0.25f;

    public static void SetUserLv(int lv)
    {
        if (lv <= 0)
        {
            Debugger.LogError("Profile.SetUserLv out of range set to default : " + lv);
            lv = DEFAULT_USER_LV;
        }

        Current.userLv = lv;
        Prefs.SetInt(UserLvKey, lv);
        Debugger.EnableLocalLog = IsLogLocal;
        Debugger.Log($"Profile.SetUserLv: {lv}  {ToString()}");

        if (IsAdTest)
            SpawnTestServer();
    }

    /// <summary>Starts the test server for the rest of the run, unless it is there already.</summary>
    public static void SpawnTestServer()
    {
        if (SceneSearch.Named(TestServerName) is null)
            Resources.Template(TestServerName)?.Build().MakePersistent();
    }

    /// <summary>The switches in short, for the log.</summary>
    public static new string ToString() =>
        $"SU({IsSuperUser}) LL({IsLogLocal}) LR({IsLogRemote}) EC({IsEnableCheat}) " +
        $"AT({IsAdTest}) DA({IsDummyAD}) EI({IsEchoInput}) FQ({AdFrequency})";

    static bool Has(int bit) => (UserLv & bit) != 0;
}

namespace Tarvine.Game;

// Session statistics. A session lasts from a start or a resume to the next pause, and a day is a day in UTC.
public static partial class Profile
{
    const int FpsSamples = 120;

    public static string LastStageName
    {
        get => Prefs.GetString("TRELM.LastStage", "initial");
        set
        {
            Prefs.SetString("FirebaseAnalytics.LastStage", value);
            Store("TRELM.LastStage", value);
        }
    }

    /// <summary>Seconds of game time since this session began.</summary>
    public static float ElapseTime => (float)(Time.Elapsed - Current.sessionStartTime);

    /// <summary>Seconds played today. Reading it also stores it.</summary>
    public static float DailySessionTime
    {
        get
        {
            var counting = Prefs.GetString("DailySessionDate") == Today && Prefs.HasKey("DailySessionTime");
            var uncounted = (float)(Time.Elapsed - Current.extraDailySessionTime);
            var seconds = counting ? Prefs.GetFloat("DailySessionTime") + uncounted : ElapseTime;
            Prefs.SetFloat("DailySessionTime", seconds);
            Store("DailySessionDate", Today);
            UpdateExtraDailySessionTime();
            return seconds;
        }
    }

    /// <summary>Sessions ended today. The first read of a day starts it again at 0.</summary>
    public static int DailySessionCount
    {
        get
        {
            if (Prefs.GetString("DailySessionCountDate") != Today)
            {
                Prefs.SetInt("DailySessionCount", 0);
                Store("DailySessionCountDate", Today);
            }
            return Prefs.GetInt("DailySessionCount");
        }
        set
        {
            Prefs.SetInt("DailySessionCount", value);
            Prefs.Save();
        }
    }

    /// <summary>Seconds played in all: what was last stored here, and this session so far.</summary>
    public static float AccumSessionTime
    {
        get => Prefs.GetFloat("AccumSessionTime") + ElapseTime;
        set
        {
            Prefs.SetFloat("AccumSessionTime", value);
            Prefs.Save();
        }
    }

    public static int AccumSessionCount
    {
        get => Prefs.GetInt("AccumSessionCount");
        set
        {
            Prefs.SetInt("AccumSessionCount", value);
            Prefs.Save();
        }
    }

    /// <summary>Whether the next report of the statistics is due.</summary>
    public static bool IsServerReportDate
    {
        get
        {
            if (!Prefs.HasKey("UserStaticsReportTime"))
                return true;

            var text = Prefs.GetString("UserStaticsReportTime");
            try
            {
                return Time.Now > DateTime.Parse(text);
            }
            catch (FormatException error)
            {
                Debugger.LogError($"Profile.IsServerReportDate DateTime Parse error{text}, error message : {error.Message}");
                return true;
            }
        }
    }

    /// <summary>The mean frame rate of the last four minutes; 0 before the first sample.</summary>
    public static float FPS => Current.fpsHistory.DefaultIfEmpty().Average();

    static string Today => Time.UtcNow.ToString("yyyy-MM-dd");

    public static void UpdateSessionStartTime() => Current.sessionStartTime = Time.Elapsed;

    /// <summary>Marks today's play time as counted up to now.</summary>
    public static void UpdateExtraDailySessionTime() => Current.extraDailySessionTime = Time.Elapsed;

    public static void UpdateFPSHistory(float fps)
    {
        var history = Current.fpsHistory;
        history.Enqueue(fps);
        if (history.Count > FpsSamples)
            history.Dequeue();
    }
}

namespace Tarvine.Game;

/// <summary>Adds each stretch of play to the profile's totals once, however many listeners hear that it has ended.</summary>
static class SessionTally
{
    sealed class State
    {
        public bool Counted;
    }

    static readonly PerRun<State> state = new();

    public static void Begin() => state.Value.Counted = false;

    /// <summary>Answers the seconds played today.</summary>
    public static float End()
    {
        var today = Profile.DailySessionTime;
        if (state.Value.Counted)
            return today;

        state.Value.Counted = true;

        // The getter adds the running session to the stored total.
        var total = Profile.AccumSessionTime;
        Profile.AccumSessionTime = total;
        Profile.AccumSessionCount++;
        Profile.DailySessionCount++;
        Prefs.Save();
        return today;
    }
}

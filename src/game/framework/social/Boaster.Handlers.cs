namespace Tarvine.Game.Vantorel.SocialAPI;

// For a game that calls an SDK itself: handlers that log the result and keep the flags.
public static partial class Boaster
{
    /// <summary>How the last Facebook request ended.</summary>
    public static (bool Done, bool Cancelled) FacebookStatus => (state.Value.fbDone, state.Value.fbCancel);

    /// <summary>How the short-message channel stands.</summary>
    public static (bool LoggedIn, bool Done, bool Cancelled) TwitStatus => (state.Value.twInit, state.Value.twDone, state.Value.twCancel);

    public static void OnLoginResult(FacebookResult result) => Note("login", result);

    public static void OnDialogResult(FacebookResult result) => Note("dialog", result);

    public static void OnGraphResult(FacebookResult result) => Note("graph request", result);

    public static void OnTwitLoginResult(bool success)
    {
        Debugger.Log($"Boaster twit login : {success}");
        (state.Value.twInit, state.Value.twCancel) = (success, !success);
    }

    public static void OnTwitResult(bool success)
    {
        Debugger.Log($"Boaster twit : {success}");
        (state.Value.twDone, state.Value.twCancel) = (success, !success);
    }

    static void Note(string what, FacebookResult result)
    {
        Debugger.Log($"Boaster {what} : {FacebookCall.Redacted(result)}");
        End(string.IsNullOrEmpty(result.Error));
    }
}

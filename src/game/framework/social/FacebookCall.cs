using System.Text.RegularExpressions;

namespace Tarvine.Game.Vantorel.SocialAPI;

/// <summary>One call to the SDK, which a routine waits for. An answer that does not come in time counts as an error.</summary>
sealed partial class FacebookCall
{
    /// <summary>Seconds to wait for the service, and for a player who is looking at one of its dialogs.</summary>
    public const float ServicePatience = 30, PlayerPatience = 300;

    static readonly FacebookResult NoAnswer = new("", "No answer");

    readonly float patience;
    FacebookResult? answer;

    public FacebookCall(float patience, Action<Action<FacebookResult>> start)
    {
        this.patience = patience;
        start(result => answer = result);
    }

    public FacebookResult Result => answer ?? NoAnswer;

    public bool TimedOut => answer is null;

    public bool Failed => !string.IsNullOrEmpty(Result.Error);

    /// <summary>The answer's JSON object; empty when it has none.</summary>
    public Dictionary<string, object?> Json => Boaster.parseResult(Result.RawResult) ?? [];

    public string LogText => Redacted(Result);

    /// <summary>Waits for a condition, but no longer than some real seconds.</summary>
    public static Wait WaitFor(Func<bool> condition, float seconds)
    {
        var deadline = Time.Unscaled + seconds;
        return Wait.Until(() => condition() || Time.Unscaled >= deadline);
    }

    /// <summary>An answer's text without the access token, which may stand in a field or in a link.</summary>
    public static string Redacted(FacebookResult result) => Token().Replace(result.RawResult, "$1...");

    public Wait Answered() => WaitFor(() => answer != null, patience);

    [GeneratedRegex("""(access_token(?:\\?"\s*:\s*\\?"|=))[^"&\\]*""")]
    private static partial Regex Token();
}

namespace Tarvine.Game.GameServices;

/// <summary>How a request ended. The backend may report success together with a code.</summary>
public sealed class LResponse
{
    public bool success;
    public int errorcode;

    /// <summary>When set, it replaces the code's own text.</summary>
    public string? overridemessage;

    /// <summary>The whole reply; empty when there was none.</summary>
    public LDictionary json = [];

    public string errormessage => !string.IsNullOrEmpty(overridemessage) ? overridemessage : errorcode switch
    {
        0 => "Nothing went wrong!",
        1 => "General error, this typically means the player is unable to connect to the server",
        2 => "Invalid game credentials. Make sure you use the right public and private keys",
        3 => "Request timed out",
        4 => "Invalid request",

        100 => "GeoIP API has been disabled for this game",

        200 => "Leaderboard API has been disabled for this game",
        201 => "The player's name wasn't provided",
        203 => "Player is banned from submitting scores in this game",
        204 => "Score was not saved because it was not the player's best, you can allow players to have more than one score "
            + "by specifying allowduplicates=true in your save options",
        207 => "The leaderboard table wasn't provided",

        300 => "GameVars API has been disabled for this game",

        400 => "Level sharing API has been disabled for this game",
        401 => "Invalid rating (must be 1 - 10)",
        402 => "Player has already rated that level",
        403 => "Missing level name",
        404 => "Missing level id",
        405 => "Level already exists",

        500 => "Achievements API has been disabled for this game",
        501 => "Missing playerid",
        502 => "Missing player name",
        503 => "Missing achievementid",
        504 => "Invalid achievementid or achievement key",
        505 => "Player already had the achievement, you can overwrite old achievements with overwrite=true "
            + "or save each time the player is awarded with allowduplicates=true",
        506 => "Player already had the achievement and it was overwritten or a duplicate was saved successfully",

        600 => "Newsletter API has been disabled for this game",
        601 => "MailChimp API Key has not been configured",
        602 => "MailChimp API returned an error",

        _ => "Unknown error...",
    };

    public static LResponse Error(int code) => new() { errorcode = code };

    /// <summary>A failure that has no code of its own: it always reads -1.</summary>
    public static LResponse GeneralError(int _) => Error(-1);

    /// <summary>A failure to reach the backend, with the reason as its message.</summary>
    public static LResponse GeneralError(string message) => new() { errorcode = 1, overridemessage = message };
}

/*
 * Saves, loads, lists and rates levels through the base section's Send methods. Save and Load
 * share SendForLevel, since both expect a single level in the reply; List asks for a page of them,
 * and Rate passes on just the response.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Levels that players share and rate.</summary>
public sealed class LPlayerLevels() : LSection("playerlevels")
{
    /// <summary>
    /// LResponse.errormessage has the text for this code, which names the allowed range.
    /// </summary>
    const int InvalidRating = 401;

    public void Save(PlayerLevel level, Action<PlayerLevel?, LResponse> callback) => SendForLevel("save", level, callback);

    public void Load(string levelid, Action<PlayerLevel?, LResponse> callback) =>
        SendForLevel("load", new LDictionary { ["levelid"] = levelid }, callback);

    public void List(LPlayerLevelOptions options, Action<List<PlayerLevel>, int, LResponse> callback) =>
        SendForPage("list", options, "levels", "numlevels", callback);

    /// <summary>Rates a level from 1 to 10. Any other rating is refused at once, without a request.</summary>
    public void Rate(string levelid, int rating, Action<LResponse> callback)
    {
        // The callback runs before Rate returns: 0 and 11 end here, while 1 and 10 go on to Send.
        if (rating is < 1 or > 10) callback(LResponse.Error(InvalidRating));
        else Send("rate", new LDictionary { ["levelid"] = levelid, ["rating"] = rating }, (_, response) => callback(response));
    }

    /// <summary>
    /// The callback's level is null when the reply holds no object under "level".
    /// </summary>
    void SendForLevel(string action, LDictionary postdata, Action<PlayerLevel?, LResponse> callback) =>
        Send(action, postdata, (reply, response) => callback(reply.GetRecord<PlayerLevel>("level"), response));
}

namespace Tarvine.Game.GameServices;

/// <summary>Tables of scores. A list comes with the count of all the scores that match, on any page.</summary>
public sealed class LLeaderboards() : LSection("leaderboards")
{
    public void Save(PlayerScore score, Action<LResponse> callback) => Send("save", score, (_, response) => callback(response));

    /// <summary>Saves a score and lists the page that it is on.</summary>
    public void SaveAndList(PlayerScore score, Action<List<PlayerScore>, int, LResponse> callback) =>
        SaveAndList<PlayerScore>(score, callback);

    public void SaveAndList<T>(PlayerScore score, Action<List<T>, int, LResponse> callback) where T : PlayerScore, new() =>
        SendForPage("saveandlist", score, "scores", "numscores", callback);

    public void List(LLeaderboardOptions options, Action<List<PlayerScore>, int, LResponse> callback) =>
        List<PlayerScore>(options, callback);

    public void List<T>(LLeaderboardOptions options, Action<List<T>, int, LResponse> callback) where T : PlayerScore, new() =>
        SendForPage("list", options, "scores", "numscores", callback);
}

/*
 * Sends the achievement requests under one section name and hands typed records, or just the
 * response, to the callback.
 */
namespace Tarvine.Game.GameServices;

/// <summary>The game's achievements and who has been awarded them.</summary>
public sealed class LAchievements() : LSection("achievements")
{
    public void List(LAchievementOptions options, Action<List<PlayerAchievement>, LResponse> callback) =>
        List<PlayerAchievement>(options, callback);

    /// <summary>
    /// T lets a game use its own subclass: GetRecords makes each one with new T() and calls its
    /// Read, skipping elements that are not objects.
    /// </summary>
    public void List<T>(LAchievementOptions options, Action<List<T>, LResponse> callback) where T : PlayerAchievement, new() =>
        Send("list", options, (reply, response) => callback(reply.GetRecords<T>("achievements"), response));

    /// <summary>Lists awards, the latest first.</summary>
    public void Stream(LAchievementStreamOptions options, Action<List<PlayerAward>, int, LResponse> callback) =>
        SendForPage("stream", options, "achievements", "numachievements", callback);

    /// <summary>
    /// Takes any text-keyed map, so a PlayerAchievement fits too.
    /// </summary>
    public void Save(IDictionary<string, object?> achievement, Action<LResponse> callback) =>
        Send("save", achievement, (_, response) => callback(response));
}

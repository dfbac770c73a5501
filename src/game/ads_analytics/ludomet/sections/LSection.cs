namespace Tarvine.Game.GameServices;

/// <summary>One area of the backend. Every operation answers its callback once, with empty results when it failed.</summary>
public abstract class LSection(string section)
{
    /// <summary>Posts an action. <paramref name="answer"/> gets the reply, which is empty unless it reports success.</summary>
    protected void Send(string action, IDictionary<string, object?>? postdata, Action<LDictionary, LResponse> answer) =>
        Ludomet.API.StartRoutine(Sending(action, postdata, answer));

    /// <summary>Posts an action whose reply holds one page of records and the count of all.</summary>
    protected void SendForPage<T>(string action, LDictionary postdata, string items, string total, Action<List<T>, int, LResponse> callback)
        where T : LDictionary, new() =>
        Send(action, postdata, (reply, response) => callback(reply.GetRecords<T>(items), reply.GetInt(total), response));

    IEnumerable<Wait> Sending(string action, IDictionary<string, object?>? postdata, Action<LDictionary, LResponse> answer)
    {
        var request = LRequest.Prepare(section, action, postdata);
        yield return Wait.Until(() => request?.IsDone != false);

        var response = LRequest.Process(request);
        answer(response.success ? response.json : [], response);
    }
}

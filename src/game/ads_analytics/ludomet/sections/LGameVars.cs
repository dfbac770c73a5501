namespace Tarvine.Game.GameServices;

/// <summary>Values that can be changed on the backend without a new build.</summary>
public sealed class LGameVars() : LSection("gamevars")
{
    public void Load(Action<Dictionary<string, GameVar>, LResponse> callback) => Load<GameVar>(callback);

    public void Load<T>(Action<Dictionary<string, T>, LResponse> callback) where T : GameVar, new() =>
        Send("load", null, (reply, response) =>
        {
            Dictionary<string, T> variables = [];
            foreach (var name in reply.Keys)
                if (reply.GetRecord<T>(name) is { } variable) variables[name] = variable;
            callback(variables, response);
        });

    /// <summary>Loads one variable. One that the backend does not know comes back empty.</summary>
    public void Load(string name, Action<GameVar, LResponse> callback) => Load<GameVar>(name, callback);

    public void Load<T>(string name, Action<T, LResponse> callback) where T : GameVar, new() =>
        Send("single", new LDictionary { ["name"] = name }, (reply, response) => callback(reply.GetRecord<T>(name) ?? new T(), response));
}

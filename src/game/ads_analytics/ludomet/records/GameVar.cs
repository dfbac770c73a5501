namespace Tarvine.Game.GameServices;

/// <summary>A value that the backend keeps for the whole game.</summary>
public class GameVar : LDictionary
{
    public GameVar() { }

    public GameVar(IDictionary<string, object?> data) => Read(data);

    public string? name { get => GetString(nameof(name)); set => SetProperty(nameof(name), value); }
    public string? value { get => GetString(nameof(value)); set => SetProperty(nameof(this.value), value); }
}

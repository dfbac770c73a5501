namespace Tarvine.Game.GameServices;

/// <summary>The country that the backend sees the player in.</summary>
public class PlayerCountry : LDictionary
{
    public PlayerCountry() { }

    public PlayerCountry(IDictionary<string, object?> data) => Read(data);

    public string? name { get => GetString(nameof(name)); set => SetProperty(nameof(name), value); }
    public string? code { get => GetString(nameof(code)); set => SetProperty(nameof(code), value); }
}

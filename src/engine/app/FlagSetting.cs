namespace Tarvine.Engine;

/// <summary>A setting that is true or false, in any case. Not given, it is false.</summary>
public sealed class FlagSetting(string key) : TypedSetting(key)
{
    public override string Expected => "true or false";

    public bool IsOn => bool.TryParse(Settings.Get(Key), out var on) && on;

    public override bool Accepts(string text) => bool.TryParse(text, out _);
}

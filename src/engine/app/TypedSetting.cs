namespace Tarvine.Engine;

/// <summary>
/// A setting that is read as something other than text. It is read only through its declaration, so that a value which it would not
/// read can be turned away before the run, with the key, the value and what it should have been. Each is declared in the list of
/// the program's typed settings, which that check goes through.
/// </summary>
public abstract class TypedSetting(string key)
{
    public string Key { get; } = key;

    /// <summary>What a value must be, in words for the one who wrote it: "true or false".</summary>
    public abstract string Expected { get; }

    /// <summary>Whether the value would be read as it was written. A setting that is not given at all reads as its default.</summary>
    public abstract bool Accepts(string text);
}

namespace Tarvine.Game;

/// <summary>One text in every language. It converts to the text of the language in use.</summary>
public sealed class LocaleString
{
    public string? EN;
    public string? SE;
    public string? DK;
    public string? NO;
    public string? DE;

    public static implicit operator string?(LocaleString text) => text.ToString();

    /// <exception cref="ArgumentException"><paramref name="locale"/> is not one of the five languages.</exception>
    public void Set(string locale, string? value) => Field(locale) = value;

    public void SetAll(string? value) => EN = SE = DK = NO = DE = value;

    public override string? ToString() => Field(Locale.name);

    ref string? Field(string locale)
    {
        switch (locale)
        {
            case nameof(EN): return ref EN;
            case nameof(SE): return ref SE;
            case nameof(DK): return ref DK;
            case nameof(NO): return ref NO;
            case nameof(DE): return ref DE;
            default: throw new ArgumentException($"There is no language \"{locale}\".", nameof(locale));
        }
    }
}

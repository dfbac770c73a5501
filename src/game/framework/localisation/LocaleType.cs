namespace Tarvine.Game;

/// <summary>The languages of the text tables, by the names of their rows.</summary>
public enum LocaleType
{
    EN,
    SE,
    DK,
    NO,
    DE,

    /// <summary>Not a language: none has been decided yet.</summary>
    MAX_LOCALE,
}

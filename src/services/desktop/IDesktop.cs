namespace Tarvine.Services;

/// <summary>
/// What only the window's host can know or do. It provides this before <see cref="Phone.Install"/>; a headless run has none.
/// </summary>
public interface IDesktop
{
    /// <summary>The country of the system's locale, in two letters; null when it names none.</summary>
    string? Country { get; }

    /// <summary>The language of the system's locale, in two letters; null when it is not known.</summary>
    string? Language => null;

    /// <summary>Opens a web address in the user's browser.</summary>
    void OpenUrl(Uri address);
}

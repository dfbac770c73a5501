/*
 * Asks SDL once, on construction, for the preferred locales and keeps only the first; web
 * addresses are passed on to the system.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tarvine.Desktop;

/// <summary>The system's locale and its browser.</summary>
sealed unsafe class SdlDesktop : IDesktop
{
    public SdlDesktop()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0) (Language, Country) = (TwoLetters(locales[0]->language), TwoLetters(locales[0]->country));
        SDL_free(locales);
    }

    public string? Country { get; }
    public string? Language { get; }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    /// <summary>
    /// Null for a missing text or one of another length: "de" is kept, "fil" is not.
    /// </summary>
    static string? TwoLetters(byte* text) => Marshal.PtrToStringUTF8((nint)text) is { Length: 2 } code ? code : null;
}

namespace Tarvine.Services;

/// <summary>Puts the phone and the outside services under an app.</summary>
public static class Phone
{
}

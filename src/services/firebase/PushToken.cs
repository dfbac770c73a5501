namespace Tarvine.Services;

public static class PushToken
{
    /// <summary>Enough of a token to tell it from another in a log, and too little to send a message with.</summary>
    public static string Masked(string token) => token[..Math.Min(6, token.Length / 4)] + "...";
}

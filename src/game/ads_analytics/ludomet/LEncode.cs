using System.Text;

namespace Tarvine.Game.GameServices;

/// <summary>The two encodings of a request, both over the text's UTF-8 bytes.</summary>
public static class LEncode
{
    public static string MD5(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));
}

/*
 * Supplies the settings that point an app at a LoopbackServer, and builds and reads the enciphered
 * texts the two exchange. Reply goes through Json and Encipher, and Decipher undoes the same steps
 * for a request.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarvine.Tests;

/// <summary>The other end of the profile client's cipher, made of the standard parts so that it checks the client's own.</summary>
static class ProfileService
{
    const string Key = "0123456789abcdef";

    /// <summary>
    /// These 16 bytes serve as both key and initialisation vector, so equal texts give equal
    /// ciphertexts, which lets a test compare them directly.
    /// </summary>
    static readonly byte[] keyBytes = Encoding.ASCII.GetBytes(Key);

    public static string Settings(LoopbackServer server) => $"ProfileService:Host={server.Host} ProfileService:Key={Key}";

    public static string Reply(int userLv, params ControlCenter.Msg[] messages) =>
        Encipher(Json.Write(new ControlCenter.Data { protocolVer = "2.1", userLv = userLv, message = messages }));

    public static ControlCenter.Msg Gift(string idx, string item, string amount) => new() { idx = idx, item = item, amount = amount };

    public static string Encipher(string text)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), keyBytes));
    }

    public static string Decipher(string base64)
    {
        using var aes = Cipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), keyBytes));
    }

    /// <summary>
    /// Returns a new instance each time, which the caller must dispose.
    /// </summary>
    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = keyBytes;
        return aes;
    }
}

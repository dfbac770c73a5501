using System.Security.Cryptography;
using System.Text;

namespace Tarvine.Game;

/// <summary>The cipher of the profile service: AES-128 in CBC mode over text that is padded by characters rather than by bytes.</summary>
public static class Encryptor
{
    /// <summary>The setting that holds the 16 characters shared with the service.</summary>
    public const string KeySetting = "ProfileService:Key";

    const int READ_BUFFER_SIZE = 1024;
    const int BlockSize = 16;

    /// <summary>Whether the settings hold a key of the right length. Without one, enciphering and deciphering throw.</summary>
    public static bool HasKey => rijnKey.Length == BlockSize;

    static byte[] rijnKey => Encoding.UTF8.GetBytes(Settings.Get(KeySetting));

    // The service's format uses the key as the initialisation vector too.
    static byte[] rijnIV => rijnKey;

    public static string Encrypt(string text)
    {
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(PKCS7_Pad(text)), rijnIV, PaddingMode.Zeros));
    }

    /// <exception cref="FormatException">The text is not Base64, or what it hides is not padded text.</exception>
    /// <exception cref="CryptographicException">The bytes are no whole number of blocks.</exception>
    public static string Decrypt(string base64)
    {
        using var aes = Cipher();
        var bytes = aes.DecryptCbc(Convert.FromBase64String(base64), rijnIV, PaddingMode.None);
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        var READ_BUFFER = new char[READ_BUFFER_SIZE];
        var text = new List<char>();
        while (reader.Read(READ_BUFFER) is > 0 and var read)
            text.AddRange(READ_BUFFER.AsSpan(0, read));
        return PKCS7_UnPad([.. text]);
    }

    /// <summary>Fills the last block with 1 to 16 characters, each of which is their number.</summary>
    public static char[] PKCS7_Pad(string text)
    {
        var padding = BlockSize - text.Length % BlockSize;
        return (text + new string((char)padding, padding)).ToCharArray();
    }

    /// <exception cref="FormatException">The last character claims more padding than there is text.</exception>
    public static string PKCS7_UnPad(char[] padded)
    {
        Debugger.Assert(padded.Length % BlockSize == 0);
        if (padded.Length == 0 || padded[^1] > padded.Length)
            throw new FormatException("The text is not padded.");
        return new string(padded, 0, padded.Length - padded[^1]);
    }

    /// <summary>Veils a text by exclusive or with a repeating key. It keeps out the curious, and nobody else.</summary>
    /// <returns>"" for an empty key, which would veil nothing.</returns>
    public static string EncodeWithKey(string text, string key)
    {
        if (key == "")
        {
            Debugger.LogError("Encryptor.EncodeWithKey key is empty");
            return "";
        }

        return Convert.ToBase64String([.. text.Select((letter, i) => (byte)(letter ^ key[i % key.Length]))]);
    }

    static Aes Cipher()
    {
        var aes = Aes.Create();
        aes.Key = rijnKey;
        return aes;
    }
}

namespace Tarvine.Game;

public static class WWWVantorel
{
    /// <summary>Packs values, in their order, into the one enciphered query value that the maker's services read.</summary>
    public static string GetParametar(IEnumerable<KeyValuePair<string, string?>> values) =>
        UrlText.Escape(Encryptor.Encrypt(string.Join('&', values.Select(pair => $"{pair.Key}={pair.Value}"))));
}

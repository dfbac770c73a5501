using System.Text;
using System.Text.RegularExpressions;

namespace Tarvine.Game;

public static partial class StringExt
{
    static readonly TimeSpan LikeTimeLimit = TimeSpan.FromSeconds(1);

    public static string Base64Encode(this string src, Encoding enc) => Convert.ToBase64String(enc.GetBytes(src));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Base64Decode(this string src, Encoding enc) => enc.GetString(Convert.FromBase64String(src));

    public static bool IsBase64String(this string s)
    {
        s = s.Trim();
        return s.Length % 4 == 0 && Base64().IsMatch(s);
    }

    /// <summary>Reads "key&amp;value&amp;key&amp;value". A repeated key keeps its last value, and a last key without one gets "".</summary>
    public static Dictionary<string, string> parseQueryString(this string src)
    {
        var values = new Dictionary<string, string>();
        foreach (var pair in src.Split('&').Chunk(2))
            values[pair[0]] = pair.Length == 2 ? pair[1] : "";
        return values;
    }

    /// <summary>
    /// Whether the whole text fits a pattern in which * is any run of characters and ? is one. Letter case is ignored.
    /// A pattern of many stars against a long text can take ages to rule out, so after a second the answer is false.
    /// </summary>
    public static bool Like(this string str, string wildcard)
    {
        var pattern = Regex.Escape(wildcard).Replace(@"\*", ".*").Replace(@"\?", ".");
        try
        {
            return Regex.IsMatch(str, $@"\A{pattern}\z", RegexOptions.IgnoreCase | RegexOptions.Singleline, LikeTimeLimit);
        }
        catch (RegexMatchTimeoutException)
        {
            Debugger.LogWarning($"StringExt.Like gave up after {LikeTimeLimit.TotalSeconds} s on a pattern of {wildcard.Length} characters");
            return false;
        }
    }

    [GeneratedRegex(@"^[a-zA-Z0-9\+/]*={0,3}$")]
    private static partial Regex Base64();
}

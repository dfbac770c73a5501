using System.Net;
using System.Text;

namespace Tarvine.Services;

/// <summary>
/// Escapes text for a query the way the maker's services expect it: a plus for a blank, and lower-case hexadecimal digits.
/// </summary>
public static class UrlText
{
    const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    public static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            if (code == ' ')
                escaped.Append('+');
            else if (code is < 32 or > 126 || Reserved.Contains((char)code))
                escaped.Append($"%{code:x2}");
            else
                escaped.Append((char)code);
        }
        return escaped.ToString();
    }

    public static string Unescape(string? text) => WebUtility.UrlDecode(text) ?? "";
}

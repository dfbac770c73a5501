using System.Text;

namespace Tarvine.Game;

/// <summary>The look of the editor's level files: a value to a line, indented with tabs, after one empty line.</summary>
static class JsonLayout
{
    public static string Of(ReadOnlySpan<char> compact)
    {
        if (compact.Length < 2) return compact.ToString();

        var text = new StringBuilder("\n");
        var (depth, inString, escaped) = (0, false, false);
        foreach (var character in compact)
        {
            if (!inString && character is '}' or ']') BreakLine(depth = Math.Max(0, depth - 1));
            text.Append(character);
            if (!inString && character is '{' or '[') BreakLine(++depth);
            if (!inString && character == ',') BreakLine(depth);

            if (character == '"' && !escaped) inString = !inString;
            escaped = character == '\\' && !escaped;
        }
        return text.ToString();

        void BreakLine(int tabs) => text.Append('\n').Append('\t', tabs);
    }
}

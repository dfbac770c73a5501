using System.Text;

namespace Tarvine.Game.ReadWriteCsv;

/// <summary>Reads comma-separated UTF-8 text, one record to a line. A backslash and an n stand for a line break in a field.</summary>
public sealed class CsvFileReader : StreamReader
{
    public CsvFileReader(Stream stream) : base(stream) { }

    public CsvFileReader(string filename) : base(filename) { }

    /// <summary>
    /// Fills <paramref name="row"/> from the next line. At an empty line or the end it answers false and keeps the fields.
    /// </summary>
    public bool ReadRow(CsvRow row)
    {
        row.LineText = ReadLine();
        if (string.IsNullOrEmpty(row.LineText)) return false;

        var line = row.LineText = row.LineText.Replace(@"\n", "\n");
        row.Clear();
        for (var at = 0; at < line.Length;)
        {
            var quoted = line[at] == '"' ? ReadQuoted(line, ref at) : null;
            var comma = line.IndexOf(',', at);
            var end = comma < 0 ? line.Length : comma;
            row.Add(quoted ?? line[at..end]);
            at = end + 1;
        }
        return true;
    }

    /// <summary>Moves from the opening quote to the closing one, or to the end of a line that has none.</summary>
    static string ReadQuoted(string line, ref int at)
    {
        var field = new StringBuilder();
        for (at++; at < line.Length; at++)
        {
            if (line.AsSpan(at).StartsWith("\"\"")) at++;
            else if (line[at] == '"') break;
            field.Append(line[at]);
        }
        return field.ToString();
    }
}

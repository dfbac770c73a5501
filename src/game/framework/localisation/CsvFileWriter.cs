/*
 * Joins a row's fields, quoted where needed, into one physical line and keeps that text in the
 * row.
 */
namespace Tarvine.Game.ReadWriteCsv;

/// <summary>Writes the lines that <see cref="CsvFileReader"/> reads.</summary>
public sealed class CsvFileWriter : StreamWriter
{
    public CsvFileWriter(Stream stream) : base(stream) { }

    public CsvFileWriter(string filename) : base(filename) { }

    public void WriteRow(CsvRow row)
    {
        // CR LF goes first, or one break would be written as two.
        row.LineText = string.Join(',', row.Select(Quote)).Replace("\r\n", "\n").Replace('\r', '\n').Replace("\n", @"\n");
        WriteLine(row.LineText);
    }

    /// <summary>
    /// Inner quotes are doubled: a"b becomes "a""b".
    /// </summary>
    static string Quote(string field) => field.AsSpan().ContainsAny('"', ',') ? $"\"{field.Replace("\"", "\"\"")}\"" : field;
}

namespace Tarvine.Game.ReadWriteCsv;

/// <summary>The fields of one line of a table.</summary>
public sealed class CsvRow : List<string>
{
    /// <summary>The line last read into this row or written from it.</summary>
    public string? LineText { get; set; }
}

/*
 * Tests the localised texts from the bottom up. CsvFileReader and CsvFileWriter are tried on
 * single rows first, then Locale is asked for texts out of a small table registered as a resource.
 * In that table a row is a language and a column is a key, and a text that can't be found comes
 * back as its key.
 */
using System.Text;
using Tarvine.Game.ReadWriteCsv;

namespace Tarvine.Tests;

public sealed class LocalisationTests
{
    const string Table = "key,hello,bye\nEN,Hello,Bye\nSE,Hej,Hej då\r\nDE,Hallo,Tschüss\nNO,Hei,Ha det";

    /// <summary>
    /// An empty field is kept at the start or in the middle but dropped at the end. After a closing
    /// quote the rest up to the comma is lost, and an unclosed quote swallows the commas. A quote
    /// inside a bare field is an ordinary character, and a leading byte order mark is skipped.
    /// </summary>
    [Theory]
    [InlineData("a,b", "a", "b")]
    [InlineData("a,", "a")]
    [InlineData(",a,,b", "", "a", "", "b")]
    [InlineData("\"a \"\"b\"\", c\"dropped,d", "a \"b\", c", "d")]
    [InlineData("\"never closed,a", "never closed,a")]
    [InlineData("\"", "")]
    [InlineData("a\"b,one\\ntwo", "a\"b", "one\ntwo")]
    [InlineData("\uFEFFå\rnext line", "å")]
    public void A_line_is_cut_into_fields(string line, params string[] fields)
    {
        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(line)));
        // The row is filled beforehand to show that reading replaces its old fields.
        CsvRow row = ["left", "from", "the", "line", "before"];

        Assert.True(reader.ReadRow(row));
        Assert.Equal(fields, row);
    }

    [Fact]
    public void A_written_row_is_one_line_that_reads_back()
    {
        var stream = new MemoryStream();
        CsvRow written = ["a,b", "one\ntwo", "say \"hi\""], read = [];
        // The writer is disposed before the bytes are taken, so that nothing is left in its
        // buffer.
        using (var writer = new CsvFileWriter(stream)) writer.WriteRow(written);
        using var reader = new CsvFileReader(new MemoryStream(stream.ToArray()));

        // The line break is written as a backslash and an n, which keeps the row on one line;
        // quotes are doubled.
        Assert.Equal("\"a,b\",one\\ntwo,\"say \"\"hi\"\"\"", written.LineText);
        Assert.True(reader.ReadRow(read));
        Assert.False(reader.ReadRow(read));
        Assert.Equal(written, read);
    }

    /// <summary>
    /// The device's code need not match the row's name: sv finds SE. Japanese has no row and gets
    /// the English text.
    /// </summary>
    [Theory]
    [InlineData("sv", Table, "Hej då")]
    [InlineData("de", Table, "Tschüss")]
    [InlineData("ja", Table, "Bye")]
    [InlineData("da", Table, "Ha det")] // no row of its own: the last one
    [InlineData("de", "key,bye\nEN,Bye\n\nDE,Tschüss", "Bye")] // an empty line ends the table
    [InlineData("en", "key,bye", "bye")]
    [InlineData("en", "", "bye")]
    public void A_text_comes_from_the_row_of_the_devices_language(string language, string table, string text)
    {
        using var app = Start(language, table);

        Assert.Equal(text, Locale.GetString("bye"));
        Assert.Null(Locale.GetString(null));
    }

    [Fact]
    public void A_missing_table_and_a_short_row_are_reported_and_the_rest_still_loads()
    {
        using var app = Start("de", "key,hello,bye\nDE,Hallo");
        var greeting = new LocaleString();
        greeting.SetAll("Hello");
        greeting.Set("DE", "Hallo");

        Assert.Equal(greeting, Locale.GetString("hello"));
        // The row for DE ends before this column, so the key itself is returned.
        Assert.Equal("bye", Locale.GetString("bye"));
        Assert.True(app.Logged("stringTable [platformCommonText] not found"));
        Assert.True(app.Logged("Miss match Locale String Table : bye"));
    }

    static LibraryApp Start(string language, string table)
    {
        // The table is registered once the app runs, but before a test asks for a text.
        var app = new LibraryApp(("Language", language));
        Resources.Register("StringTable", table);
        return app;
    }
}

/*
 * Pins down how ArrayPrefs stores arrays as Base64 text in Prefs, and how it reads them back when
 * they are whole, of another length or damaged.
 */
namespace Tarvine.Tests;

public sealed class ArrayPrefsTests
{
    [Fact]
    public void Arrays_keep_their_stored_layout()
    {
        using var app = new HeadlessApp();
        ArrayPrefs.SetBoolArray("flags", [true, false, true]);
        ArrayPrefs.SetBoolArray("none", []);
        ArrayPrefs.SetIntArray("numbers", [1, -3]);

        // These bytes are what saved preferences already contain, so a change of layout would make
        // existing arrays unreadable.
        Assert.Equal("020300000005", Stored("flags"));
        Assert.Equal("0200000000", Stored("none"));
        Assert.Equal("0101000000FDFFFFFF", Stored("numbers"));
        // The three stored flags come back whole though two are asked for, and the two stored
        // numbers are filled up to three with the default 7.
        Assert.Equal([true, false, true], ArrayPrefs.GetBoolArray("flags", true, 2));
        Assert.Equal([1, -3, 7], ArrayPrefs.GetIntArray("numbers", 7, 3));

        static string Stored(string key) => Convert.ToHexString(Convert.FromBase64String(Prefs.GetString(key)));
    }

    /// <summary>
    /// Each value goes through both readers and must give defaults from both, though a row names
    /// just one of the messages logged.
    /// </summary>
    [Theory]
    [InlineData("not base64!", "Corrupt preference file for key")]
    [InlineData("", "Corrupt preference file for key")]
    [InlineData("AgAAAAA=", "key is not a Int32 array")]
    [InlineData("AQEAAAA=", "key is not a boolean array")]
    [InlineData("Av///38=", "key is not a Int32 array")] // claims two thousand million flags and holds none
    public void A_damaged_array_reads_as_the_default(string stored, string error)
    {
        using var app = new HeadlessApp(() => Prefs.SetString("key", stored));

        Assert.Equal([true, true], ArrayPrefs.GetBoolArray("key", true, 2));
        Assert.Equal([1, 1], ArrayPrefs.GetIntArray("key", 1, 2));
        Assert.Contains(app.LogLines, line => line.Message == error);
    }
}

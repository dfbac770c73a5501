/*
 * Feeds cut, holed and malformed files from a temporary folder to `Resources.Prepare`, which must
 * return without letting an exception out.
 */
namespace Tarvine.Tests;

public sealed class DamagedResourceTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvine-damaged-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Preparing_survives_damaged_sounds_and_pictures()
    {
        var sound = File.ReadAllBytes(Path.Combine(Checkout.Root!, "resources", "Audio", "button.ogg"));
        // Damage is placed at steps of a sixteenth of the file, so it falls in the header as well
        // as in the sound data; the first cut leaves an empty file.
        for (var at = 0; at < sound.Length; at += sound.Length / 16)
        {
            File.WriteAllBytes(Path.Combine(folder, $"cut{at}.ogg"), sound[..at]);
            // Drops a single byte, which shifts all that follows.
            File.WriteAllBytes(Path.Combine(folder, $"holed{at}.ogg"), [.. sound[..at], .. sound[(at + 1)..]]);
        }
        // An element left open, image data that is not base64, and a path and matrix lacking
        // numbers.
        string[] bodies = ["<g>", "<image width='4' height='4' href='data:image/png;base64,!'/>", "<path d='M 1' transform='matrix(1)'/>"];
        foreach (var (index, body) in bodies.Index())
            File.WriteAllText(Path.Combine(folder, $"{index}.svg"), $"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'>{body}</svg>");

        Assert.Null(Record.Exception(() => Resources.Prepare(folder)));
    }

    [Fact]
    public void A_long_sound_may_be_damaged_after_its_header_was_read()
    {
        var file = Path.Combine(folder, "music.ogg");
        File.Copy(Path.Combine(Checkout.Root!, "resources", "Audio", "background.ogg"), file);
        Resources.Prepare(folder);
        // The path stays the same, so anything remembered from the first preparation no longer
        // fits the content.
        File.WriteAllText(file, "No longer a sound.");

        Assert.Null(Record.Exception(() => Resources.Prepare(folder)));
    }
}

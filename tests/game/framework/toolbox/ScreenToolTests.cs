/*
 * Covers the conversions between pixels, millimetres and world lengths, the drawing of textures
 * into a sheet and onto the screen, and packed colours. The sheet test is one chain in which each
 * step works on the result of the step before, so its order matters.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class ScreenToolTests : IDisposable
{
    static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    readonly LibraryApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Pixels_millimetres_and_world_lengths_convert_through_the_density_and_the_camera()
    {
        Screen.Resize(1920, 1440); // 320 dots per inch
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();

        // The camera shows 10 units over 1440 pixels, or 144 pixels to a unit, so 72 pixels are
        // 0.5. One millimetre is 320 / 25.4 = 12.6 pixels.
        Assert.Equal(0.5f, VTTool.ConvertPixelToWorldLength(camera, 72), 1e-5f);
        Assert.Equal(25.4f, VTTool.ConvertPixelToMillimeter(camera, 320), 1e-4f);
        Assert.Equal(12.6f / 144, VTTool.ConvertMillimeterToWorldLength(camera, 1), 1e-4f);
        Assert.Equal(1.5f, VTTool.GetRateUICanvasPixel(new CanvasScaler(Canvas.Size)));
        camera.Owner.Add<SpriteCamera>().NativeResolution = new Vector2(960, 720);
        // With the native resolution of 720 the view is 7.2 units high, and 72 / 1440 · 7.2 =
        // 0.36.
        Assert.Equal(0.36f, VTTool.ConvertPixelToWorldLength(camera, 72), 1e-5f);
        Assert.False(app.Asserted());

        Assert.Equal(-1, VTTool.ConvertMillimeterToWorldLength(null, 1));
        Assert.True(app.Asserted("Camera is null"));
    }

    [Fact]
    public void A_sheet_fills_from_the_top_left_and_shows_in_the_corner_of_the_screen()
    {
        using var sheet = VTTool.CreateDummyTexture(256, 256, Color.White);
        VTTool.MergeTextures(sheet, new[] { red, green, blue }.Select(color => VTTool.CreateDummyTexture(3, 300, color)), 2, 2);
        // The four samples surround the centre, one in each 128 pixel cell, with y counting
        // upwards. The unused fourth cell is cleared, although the sheet was white.
        Assert.Equal([red, green, blue, Color.Clear], [sheet[127, 128], sheet[128, 128], sheet[127, 127], sheet[128, 127]]);

        VTTool.ConvertToNonTransparent(sheet);
        Assert.Equal(Color.Black, sheet[255, 0]);

        VTTool.MakeOverlayTexture(sheet, 0.5f);
        using var screen = Stage.Capture();
        Assert.Equal([blue, green], [screen[5, 5], screen[355, 355]]);
        // Green at 355 and none at 365 puts the edge of the overlay between the two, in width and
        // in height.
        Assert.DoesNotContain(green, new[] { screen[365, 355], screen[355, 365] });
    }

    [Fact]
    public void A_packed_colour_has_its_alpha_on_top()
    {
        // The bytes from the top are alpha 0x80 = 128, red 0xFF = 255, green 0x10 = 16 and blue
        // 0x01 = 1.
        Assert.Equal((255, 16, 1, 128), VTTool.UIntToColor(0x80FF1001).ToBytes());
        Assert.Equal(0x80FF1001, VTTool.ColorToUInt(Color.FromBytes(255, 16, 1, 128)));
    }
}

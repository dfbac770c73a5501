/*
 * Checks that Rehearsal.Run draws what the scene's objects could spawn, and does so once. The
 * spawner holds a template for a carrier, which in turn holds the template for a burst, so the run
 * has to follow templates through templates. Each run paints on a transparent surface of its own,
 * where any alpha proves that something was drawn. The order counts: the first run must answer
 * true and leave pixels, the second false and none.
 */
using SkiaSharp;

namespace Tarvine.Tests;

public sealed class RehearsalTests : IDisposable
{
    const int Width = 160, Height = 120;

    readonly HeadlessApp app = new(new AppOptions { ScreenWidth = Width, ScreenHeight = Height });

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A template that an object holds, and one that the template's own objects hold, are drawn out of sight once each: a burst of
    /// particles is thrown and drawn, and the scene is left as it was, with no object added and nothing thrown for good.
    /// </summary>
    [Fact]
    public void What_the_objects_may_spawn_is_drawn_once_and_leaves_the_scene_as_it_was()
    {
        // The factory below notes each emitter it builds, which lets the test inspect those made
        // for the rehearsal although they are not left in the scene.
        var built = new List<ParticleEmitter>();
        var spark = new Texture(4, 4);
        for (var x = 0; x < 4; x++)
        {
            for (var y = 0; y < 4; y++) spark[x, y] = Color.White;
        }
        var burst = new Template("Burst", () =>
        {
            var emitter = new ParticleEmitter
            {
                Style = new ParticleStyle { Sprites = [spark], Colors = [new Color(1, 0.8f, 0.2f)], Burst = 6, Size = (0.5f, 0.5f), Speed = (1, 2) },
                PlaysWhenEnabled = false,
            };
            built.Add(emitter);
            return new SceneObject("Burst", emitter);
        });
        var carrier = new Template("Carrier", () => new SceneObject("Carrier", new Holder { Held = [burst] }));
        new SceneObject("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        new SceneObject("Spawner", new Holder { Single = carrier }).Spawn();
        // Counted before the rehearsal and with inactive objects, so that one left behind but
        // switched off is noticed too.
        var objects = SceneSearch.Objects(includeInactive: true).Count;

        using var first = Surface();
        using var second = Surface();
        Assert.True(Rehearse(first));
        Assert.False(Rehearse(second));

        Assert.Equal(objects, SceneSearch.Objects(includeInactive: true).Count);
        Assert.All(built, emitter => Assert.False(emitter.IsEmitting));
        Assert.Contains(Pixels(first), pixel => pixel.Alpha > 0);
        Assert.DoesNotContain(Pixels(second), pixel => pixel.Alpha > 0);
    }

    static bool Rehearse(SKSurface surface)
    {
        using var painter = new Painter().Begin(surface.Canvas, new Vector2(Width, Height));
        return Rehearsal.Run(painter);
    }

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Clears to transparent, which the alpha checks rely on.
        surface.Canvas.Clear();
        return surface;
    }

    static SKColor[] Pixels(SKSurface surface)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Pixels;
    }

    sealed class Holder : Component
    {
        /// <summary>
        /// The test uses both ways of holding a template: alone here, and in an array in Held.
        /// </summary>
        public Template? Single { get; init; }
        public Template[] Held { get; init; } = [];
    }
}

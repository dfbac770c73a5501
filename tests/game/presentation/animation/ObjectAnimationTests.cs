/*
 * Runs the animation helpers on one red card, two units wide and high, and samples its place,
 * colour and scale at chosen moments. Other tests cover the camera that renders into a texture and
 * the message block that covers a view. The fixture spawns the card anew for each test, and the
 * app is stepped by hand, so the exact times decide what a sample sees.
 */
using Tarvine.Game.VTCommon;

namespace Tarvine.Tests;

public sealed class ObjectAnimationTests : IDisposable
{
    static readonly Color red = new(1, 0, 0), blue = new(0, 0, 1);

    readonly LibraryApp app = new();
    readonly SceneObject card = Ui.Fill("Card", red, 2, 2).Spawn();

    Image Face => card.Require<Image>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_move_finishes_the_one_before_but_leaves_a_fade_alone()
    {
        card.FadeIn(1, 0.8f);
        card.SlideX(3, 5, Ease.Linear, 0);
        // The slide would take five seconds, but starting another move sends it to its end, which
        // is why x is already 3 after three steps.
        card.Bounce(2, 2, 0.25f);
        app.Step(3);
        Assert.True(card.Transform.Position is { X: 3, Y: > 0.5f });

        app.Step(27);
        Assert.Equal(new Vector3(3, 0, 0), card.Transform.Position);
        // At half time the fade has covered three quarters of the way, 0.75 · 0.8 = 0.6, so it
        // slows down towards its end.
        Assert.Equal(0.6f, Face.Alpha, 0.01f);

        Tweens.Complete(card);
        Assert.Equal(red.WithAlpha(0.8f), Face.Color);
    }

    [Fact]
    public void Turns_go_the_whole_way_each_time_and_a_flip_foreshortens()
    {
        for (var round = 0; round < 2; round++)
        {
            card.Round(2, 1, clockwise: true);
            app.Run(0.25f);
            // Two turns in one second make 720 degrees, so a quarter of a second gives 180,
            // negative for clockwise. The second round must show the same angle and not start from
            // a leftover one.
            Assert.Equal(-180, card.Transform.LocalRotation, 0.1f);
            app.Run(1);
        }

        card.PopRotate();
        app.Run(0.7f);
        Assert.Equal(-180, card.Transform.LocalRotation, 0.1f);
        Assert.Equal(1.2f, card.Transform.LocalScale.X);
        app.Run(0.8f);

        card.RoundY(120, 1, clockwise: false);
        app.Run(0.5f);
        // Half of 120 degrees is 60, whose cosine of 0.5 narrows the width from 2 to 1 and leaves
        // the height alone.
        Assert.True(Vector2.Distance(new Vector2(1, 2), Face.WorldBounds.Size) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_out_hides_before_it_calls_back_and_a_fade_in_undoes_it(bool deactivate)
    {
        var child = card.Add(Ui.Fill("Child", blue, 1, 1));
        (bool, bool)? atCallback = null;
        card.FadeOutRecursively(0.5f, deactivate, () => atCallback = (card.ActiveSelf, Face.Enabled));
        app.Run(0.5f);
        // Either the object is inactive or only its image is disabled, never both, and this has
        // happened by the time the callback runs.
        Assert.Equal((!deactivate, deactivate), atCallback);
        Assert.Equal(blue.WithAlpha(0), child.Require<Image>().Color);

        // The fade in starts while this fade out has only begun. It has to win and bring back
        // visibility as well as full alpha, with no later hiding by the first one.
        card.FadeOut(0.2f, deactivate);
        card.FadeIn(0.5f);
        app.Run(0.5f);
        Assert.True(Face.IsRunning && Face.Color == red);
    }

    [Fact]
    public void Blinks_are_counted_or_go_on_until_stopped()
    {
        var blinks = card.Blink2(3, 1, 0.8f)!;
        app.Run(2.5f);
        // Half a second into the third blink the alpha is at its peak of 0.8; at three seconds it
        // has gone back to 0 and the animation is over.
        Assert.Equal(0.8f, Face.Alpha, 0.01f);
        app.Run(0.5f);
        Assert.Equal((0, false), (Face.Alpha, blinks.IsActive));

        card.Blink(2);
        app.Run(5.25f);
        Assert.Equal(1, Face.Alpha, 0.01f);
        Assert.True(card.StopBlink());
        app.Run(0.2f);
        // Stopping brings the image to plain white and not to the red it was spawned with.
        Assert.Equal(Color.White, Face.Color);
        Assert.False(new SceneObject("Empty").StopBlink());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1.02f)]
    public void A_pudding_wobbles_to_an_absolute_scale_and_rests_when_disabled(bool once, float widthLater)
    {
        var pudding = card.Scaled(2).Add(new PuddingAnimation { playOnce = once });
        app.Run(0.68f);
        Assert.Equal(0.97f, card.Transform.LocalScale.Y, 0.01f);
        app.Run(1.1f);
        // The wobble swings around a scale of 1, although the card is scaled by 2. Played once, it
        // has given back the 2 after 1.78 seconds; repeating, it is still close to 1.
        Assert.Equal(widthLater, card.Transform.LocalScale.X, 0.01f);

        pudding.Enabled = false;
        // With the component disabled, neither Do nor Reset sets the card moving, and it rests at
        // its own scale.
        PuddingAnimation.Do(card);
        pudding.Reset();
        app.Run(0.3f);
        Assert.Equal(new Vector3(2, 2, 1), card.Transform.LocalScale);
    }

    [Fact]
    public void A_camera_takes_its_picture_on_request_and_a_gradient_replaces_the_colour_in_it()
    {
        card.Add(new Gradient { bottomColor = blue, topColor = new Color(0, 1, 0) });
        var lens = new RenderTextureCamera { width = 200, height = 100 };
        new SceneObject("Lens", new Camera { HalfHeight = 1 }, lens).Spawn();
        using var sheet = VTTool.CreateDummyTexture(210, 100, Color.White);

        lens.Clear();
        lens.BuildTexture2D(sheet);

        // The camera of the lens is not among those in Camera.All, and pictures come only from the
        // calls above.
        Assert.Empty(Camera.All);
        // The lens covers 200 of the 210 columns: inside them the empty part of the view replaces
        // the white, beyond them the sheet is untouched.
        Assert.Equal((Color.Clear, Color.White), (sheet[10, 50], sheet[205, 50]));
        // This sample lies a quarter of the way up the card, so it mixes 0.25 green with 0.75
        // blue; no red is left of the card's own colour.
        Assert.True(Vector4.Distance(new Vector4(0, 0.25f, 0.75f, 1), sheet[100, 25].ToVector()) < 0.02f);
    }

    [Theory]
    [InlineData(true, 0.75f)]
    [InlineData(false, 1)]
    public void A_picture_with_mipmaps_keeps_its_fine_lines_when_it_is_shown_small(bool useMipMap, float brightness)
    {
        var lens = new RenderTextureCamera { width = 64, height = 64, useMipMap = useMipMap };
        new SceneObject("Lens", new Camera(), lens).Spawn();
        using Texture picture = lens.BuildTexture2D(), small = new(8, 8);
        // Every fourth column is black, which makes an average of 0.75. Shrunk eight times, the
        // mipmaps keep that average, while without them the samples fall on white columns only.
        for (var i = 0; i < 64 * 64; i++) picture[i % 64, i / 64] = i % 4 == 1 ? Color.Black : Color.White;

        small.Paint(painter => painter.Sprite(picture, new Rect(0, 0, 8, 8), Color.White));

        Assert.Equal(brightness, small[4, 4].R, 0.02f);
    }

    [Fact]
    public void A_message_block_fills_the_view_of_its_camera_and_goes_when_it_has_faded()
    {
        // The position, the fixed aspect and the view offset each move or reshape the view, so the
        // plane can match it only by following all three.
        var camera = new SceneObject("Camera").At(50, 0).Spawn().Add(new Camera { FitAspect = 0.5625f, ViewOffset = new Vector2(3, 5) });
        var block = new MessageBlock
        {
            plane = Ui.Fill("Plane", Color.Black, 1, 1),
            circle = new SceneObject("Circle"),
            message = Ui.Label("Message", "", new TextStyle(), Color.White),
        };
        new SceneObject("Block", block).With(block.plane, block.circle, block.message).Spawn();

        block.Show(camera);
        app.Run(0.3f);
        Assert.Equal((camera.WorldBounds, 0.5f), (block.plane.Require<Image>().WorldBounds, block.plane.Require<Image>().Alpha));
        Assert.Equal(-0.84375f, block.message.Transform.LocalY, 0.001f);

        block.Hide();
        app.Run(0.3f);
        // The block is deactivated by the end of its fade, so the app has to run on after Hide
        // before this holds.
        Assert.False(block.Owner.IsActive);
    }
}

namespace Tarvine.Game;

/// <summary>The pictures that fill a screen.</summary>
public static class Scenery
{
    /// <summary>Where things stand in the <see cref="Meadow"/>.</summary>
    public const float GroundY = -296;

    /// <summary>The leafy page behind the splash and the loading screen.</summary>
    public static SceneObject Page(string name) => Ui.Image(name, "UI/Scenery/Splash");

    /// <summary>An empty page to fade in and out, between one screen and the next. It lets the pointer through.</summary>
    public static FadeController Cover(float alpha) => Page("Cover").Tinted(Color.White.WithAlpha(alpha)).Add<FadeController>();

    /// <summary>Hills under drifting clouds, with leaves on the wind.</summary>
    public static SceneObject Meadow() => new SceneObject("Meadow").With(
        Ui.Image("Sky", "UI/Scenery/Sky"),
        Cloud(-430, 170, 1.1f), Cloud(60, 245, 0.6f), Cloud(400, 130, 0.85f), Cloud(-760, 60, 0.55f),
        Ui.Image("Hills", "UI/Scenery/Meadow").At(0, -160),
        Falling("Leaves", 0.7f, (14, 22), "UI/Leaf", "UI/Petal"));

    /// <summary>Things that flutter down over the whole screen, so many a second.</summary>
    public static SceneObject Falling(string name, float rate, (float, float) size, params string[] sprites) =>
        new SceneObject(name).With(new SceneObject("Source", new ParticleEmitter
        {
            Style = new ParticleStyle
            {
                Sprites = [.. sprites.Select(Resources.RequireSprite)],
                Rate = rate,
                Prewarm = true,
                Area = new Vector2(Canvas.Width * 1.3f, 0),
                Lifetime = (6, 8),
                Direction = (270, 300),
                Speed = (90, 150),
                Size = size,
                Angle = (0, 360),
                Spin = (-110, 110),
                Fade = (0, 0.15f),
            },
        }).At(-100, Canvas.Height / 2 + 60));

    /// <summary>A level's picture in a frame. Where there is none, a bit of sky shows.</summary>
    public static SceneObject Thumbnail(float height, out Image picture)
    {
        var width = height * LevelManager.ssWidth / LevelManager.ssHeight;
        picture = Ui.Box("ScreenShot", width, height).Add<Image>();
        return new SceneObject("Thumbnail").With(
            Ui.Image("Blank", "UI/Scenery/Sky", width, height).With(Kit.Icon("Seed", height / 2.5f)),
            picture.Owner,
            Ui.Image("Frame", "UI/Frame", width + 8, height + 8));
    }

    /// <summary>The Tarvine at one of its acts, with its soles on the returned object.</summary>
    public static SceneObject Tarvine(float height, string act = "Idle", bool holdsSeed = false)
    {
        var rig = TarvineRig.OnCanvas("Rig", height, holdsSeed);
        rig.Require<Animator>().DefaultState = act;
        return new SceneObject("Tarvine").With(rig.At(0, height * TarvineRig.SoleDepth / TarvineRig.Height));
    }

    static SceneObject Cloud(float x, float y, float size) =>
        Ui.Image("Cloud", "UI/Scenery/Cloud").Tinted(Color.White.WithAlpha(0.85f)).At(x, y).Scaled(size)
            .With(new Drift { Speed = 14 * size });
}

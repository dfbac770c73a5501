namespace Tarvine.Game;

/// <summary>
/// Builds the play backdrop, which shows nothing until <see cref="SkyDecorationManager.SetBG"/>. Only its picture covers the screen;
/// all that moves is small.
/// </summary>
public static class Backdrop
{
    /// <summary>Behind everything else in the world.</summary>
    public static readonly SortingLayer Layer = new("Backdrop", -100);

    /// <summary>The size of every background's picture.</summary>
    public static readonly Vector2 Size = new(17.8f, 10);

    const int CloudOrder = 1, WeatherOrder = 2;

    public static SceneObject Build()
    {
        var sky = new SkyDecorationManager
        {
            picture = new SpriteRenderer(),
            defaultClouds = Clouds("white", 0.9f),
            purpleClouds = Clouds("purple", 0.75f),
            grayClouds = Clouds("gray", 0.85f),
            defalutSkyLightEffect = BackdropEffects.SunRays(),
            leaf_effect = BackdropEffects.Leaves(),
            wind_effect = BackdropEffects.Wind(),
            sudden_shower_effect = BackdropEffects.Rain(),
            evening_effect = BackdropEffects.Dusk(),
            star_effect = BackdropEffects.Stars(),
            meteor_effect = BackdropEffects.Meteors(),
            galaxy_sub_img = BackdropEffects.Planets(),
            sea_effect = BackdropEffects.Bubbles(),
            sea_layer = BackdropEffects.SeaLife(),
            seaLight = BackdropEffects.LightShafts(),
        };
        SceneObject[] far =
        [
            sky.defalutSkyLightEffect, sky.evening_effect, sky.star_effect, sky.meteor_effect, sky.galaxy_sub_img,
            sky.sea_layer, sky.seaLight,
        ];
        SceneObject[] near = [sky.wind_effect, sky.leaf_effect, sky.sudden_shower_effect, sky.sea_effect];

        var scenery = new SceneObject("Scenery", new CoverView { pictureSize = Size })
            .With(new SceneObject("Picture", sky.picture).Sorted(Layer));
        foreach (var effect in far) scenery.Add(effect.Sorted(Layer).Inactive());
        foreach (var effect in near) scenery.Add(effect.Sorted(Layer, WeatherOrder).Inactive());
        return new SceneObject("Backdrop", sky).At(0, 0, 10).With(scenery);
    }

    /// <summary>Each template is a skyful of clouds, no wider than the view, so that it comes and goes unseen.</summary>
    static Template[] Clouds(string colour, float alpha)
    {
        return
        [
            Skyful((-7.3f, 1.2f, 0.6f), (-2.6f, 2.9f, 1), (2.7f, 1.7f, 0.65f), (7.2f, 2.4f, 0.8f)),
            Skyful((-6.4f, 2.8f, 0.95f), (-1.8f, 1.4f, 0.55f), (1.9f, 3.1f, 0.75f), (6.6f, 1.3f, 0.65f)),
            Skyful((-7.6f, 2.5f, 0.65f), (-4.2f, 3.3f, 0.8f), (0.6f, 2, 1), (5.4f, 1.1f, 0.55f)),
        ];

        Template Skyful(params (float X, float Y, float Scale)[] clouds) => new("Clouds", () => new SceneObject("Clouds").With(
        [
            .. clouds.Select((cloud, i) => Cloud(i % 2 + 1, cloud.Scale).At(cloud.X, cloud.Y)),
        ]).Sorted(Layer, CloudOrder));

        // Smaller ones are farther off, and paler.
        SceneObject Cloud(int shape, float scale) =>
            new SceneObject("Cloud", new SpriteRenderer($"BG/Effects/cloud_{colour}_{shape}") { Alpha = alpha * (0.5f + scale / 2) })
                .Scaled(scale);
    }
}

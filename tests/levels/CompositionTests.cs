namespace Tarvine.Tests;

public sealed class CompositionTests
{
    [Fact]
    public void The_lines_that_keep_killers_in_sight_lie_beyond_the_HUD_and_the_banner_as_the_game_draws_them()
    {
        using var game = new LevelDriver();
        var level = Campaign.Load(100).Level;
        Assert.True(level.isShowBanner && !FingerGuide.Knows(level.levelNumber)); // so that the banner and the hint's badge show

        game.Start(level);
        game.Run(1);
        var hud = SceneSearch.Named("Hud")!.GetAllInChildren<UiRect>().Select(InTheWorld).Where(box => box.Center.Y > 0).ToList();
        var banner = InTheWorld(SceneSearch.Named("BannerBG/Strip")!.Require<UiRect>());

        Assert.NotEmpty(hud);
        Assert.All(hud, box => Assert.True(box.Y >= Composition.HudBottom, $"The HUD reaches down to {box.Y}."));
        Assert.True(banner.Max.Y <= Composition.BannerTop, $"The banner reaches up to {banner.Max.Y}.");
    }

    [Fact]
    public void A_killer_at_sea_is_found_behind_the_HUD_or_a_banner_and_also_at_the_far_end_of_its_travel()
    {
        using var game = new LevelDriver();
        var level = Campaign.Load(Campaign.Numbers.First(number => Campaign.Load(number).Level.isReverseGravity)).Level;

        Assert.Null(Found(level));
        Assert.Contains("the HUD", Found(level, Thorns(new(0, Composition.HudBottom - 0.2f))));
        Assert.Contains("the banner", Found(level, Thorns(new(0, Composition.BannerTop + 0.2f)), banner: true));
        Assert.Null(Found(level, Thorns(new(0, Composition.BannerTop + 0.2f))));
        Assert.Contains("the HUD", Found(level, Thorns(new(3, 0), travelsTo: new(3, Composition.HudBottom))));
        Assert.Null(Found(level, Thorns(new(0, Composition.HudBottom - 0.2f)), atSea: false));

        string? Found(LevelData original, ObstacleData? killer = null, bool banner = false, bool atSea = true)
        {
            var variant = LevelCopy.Of(original);
            (variant.isShowBanner, variant.isReverseGravity) = (banner, atSea);
            if (killer != null) variant.listObstacleData.Add(killer);
            game.Start(variant);
            return Composition.HiddenKiller(variant);
        }
    }

    static ObstacleData Thorns(Vector2 at, Vector2? travelsTo = null) => new()
    {
        id = PieceIds.Thorns,
        position = at,
        rotation = Quaternion.Identity,
        scale = Vector2.One,
        isMoving = travelsTo != null,
        endPosition = (travelsTo ?? default).WithZ(),
    };

    static Rect InTheWorld(UiRect rect) =>
        Rect.Enclosing(Camera.Main!.ScreenToWorld(rect.ScreenBounds.Min), Camera.Main!.ScreenToWorld(rect.ScreenBounds.Max));
}

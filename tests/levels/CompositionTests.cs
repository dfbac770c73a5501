/*
 * Checks the Composition class against the running game: its constants for the HUD and the banner
 * against the boxes that are really drawn, and its search for killers hidden behind them. Each
 * test starts a level in a LevelDriver, because the boxes are measured in the running scene. The
 * search tests start from a level with only a seed, copy it with Variant, plant thorns in the copy
 * and read from FoundBehind which cover is reported.
 */
namespace Tarvine.Tests;

public sealed class CompositionTests
{
    [Fact]
    public void The_stage_lies_clear_of_the_HUD_and_the_banner_as_the_game_draws_them()
    {
        using var game = new LevelDriver();
        var level = Campaign.Load(100).Level;
        Assert.True(level.isShowBanner && !FingerGuide.Knows(level.levelNumber)); // so that the banner and the hint's badge show

        game.Start(level);
        game.Run(1);
        // Keeps the boxes whose centre lies in the upper half of the world.
        var hud = SceneSearch.Named("Hud")!.GetAllInChildren<UiRect>().Select(InTheWorld).Where(box => box.Center.Y > 0).ToList();
        var banner = InTheWorld(SceneSearch.Named("BannerBG/Strip")!.Require<UiRect>());

        // Assert.All passes on an empty list, so without this a HUD that was not found would count
        // as clear.
        Assert.NotEmpty(hud);
        Assert.All(hud, box => Assert.True(box.Y >= Composition.HudBottom, $"The HUD reaches down to {box.Y}."));
        Assert.True(banner.Max.Y <= Composition.BannerTop, $"The banner reaches up to {banner.Max.Y}.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killer_is_found_behind_every_box_of_the_HUD_and_the_banner_on_land_and_at_sea(bool atSea)
    {
        using var game = new LevelDriver();
        var level = Variant(Empty, atSea, banner: true);
        game.Start(level);
        var covers = Composition.Covers(level);

        Assert.Null(Composition.HiddenKiller(level));
        // The first set is the one that must contain the other: these four have to be among the
        // covers, and further covers are allowed.
        Assert.Subset(covers.Select(cover => cover.Name).ToHashSet(), new HashSet<string> { "the HUD's TiltBtn", "the HUD's HintBtn", "the HUD's LevelText", "the banner" });
        Assert.All(covers, cover => Assert.Equal(cover.Name, FoundBehind(game, Variant(level, atSea, banner: true, Thorns(cover.Box.Center)))));
    }

    [Fact]
    public void A_killer_is_found_on_its_way_between_two_places_in_sight_but_not_behind_a_banner_that_is_not_shown_nor_deep_in_the_ground()
    {
        using var game = new LevelDriver();
        var level = Variant(Empty, false, banner: true);
        game.Start(level);
        var title = Composition.Covers(level).Single(cover => cover.Name == "the HUD's LevelText").Box;
        var banner = Composition.Covers(level).Single(cover => cover.Name == "the banner").Box;
        // Both ends lie 2 units outside the title at the height of its centre, so only the way
        // between them passes behind it.
        var (left, right) = (new Vector2(title.X - 2, title.Center.Y), new Vector2(title.Max.X + 2, title.Center.Y));
        var low = new Vector2(0, banner.Center.Y);
        var ground = new ObstacleData { id = PieceIds.Block, position = low, scale = new(4, 2), rotation = Quaternion.Identity };

        Assert.Null(FoundBehind(game, Variant(level, false, banner: true, Thorns(left))));
        Assert.Equal("the HUD's LevelText", FoundBehind(game, Variant(level, false, banner: true, Thorns(left, travelsTo: right))));
        Assert.Equal("the banner", FoundBehind(game, Variant(level, false, banner: true, Thorns(low))));
        Assert.Null(FoundBehind(game, Variant(level, false, banner: false, Thorns(low))));
        // The block is centred on the same point as the thorns, which buries them, so the banner
        // in front no longer matters.
        Assert.Null(FoundBehind(game, Variant(level, false, banner: true, ground, Thorns(low))));
    }

    /// <summary>Nothing but the seed, so that nothing else stands behind the HUD.</summary>
    static LevelData Empty => new LevelSketch().Seed(0, 0).Data;

    /// <summary>
    /// Starts the level before asking, then cuts the name of the cover out of the message. " behind
    /// " is 8 characters long, so "x behind the banner" gives "the banner". Null means that no
    /// killer is hidden.
    /// </summary>
    static string? FoundBehind(LevelDriver game, LevelData level)
    {
        game.Start(level);
        return Composition.HiddenKiller(level) is { } killer ? killer[(killer.IndexOf(" behind ") + 8)..] : null;
    }

    /// <summary>
    /// Changes a copy, so that one original can serve for several variants. The added obstacles
    /// join those that the copy already has.
    /// </summary>
    static LevelData Variant(LevelData original, bool atSea, bool banner, params ObstacleData[] added)
    {
        var variant = LevelCopy.Of(original);
        (variant.isShowBanner, variant.isReverseGravity) = (banner, atSea);
        variant.listObstacleData.AddRange(added);
        return variant;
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

    /// <summary>
    /// Takes two opposite corners through the main camera, so the result holds for the camera as it
    /// stands at the call.
    /// </summary>
    static Rect InTheWorld(UiRect rect) =>
        Rect.Enclosing(Camera.Main!.ScreenToWorld(rect.ScreenBounds.Min), Camera.Main!.ScreenToWorld(rect.ScreenBounds.Max));
}

/*
 * Plays two levels by hand and then puts the pieces on show in sketches built for the purpose. One
 * driver serves them all, and each part starts its own level on it, replacing the one before. The
 * strokes go through press, move and release separately, so that a picture can be taken while the
 * line is still being drawn. The sketch methods only build data; Exhibit starts it, lets it run
 * for a second and shoots it.
 */
using static Tarvine.Game.DecoManager.DECO_TYPE;
using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>A level from the first touch to the swallow, a loss, and every piece that a level can be made of.</summary>
sealed class PlayTour : ITour
{
    public void Run(Album album)
    {
        using var game = new LevelDriver();
        WinLevel(game, album, 2);
        RunIntoTrouble(game, album);
        Exhibit(GroundShapes(), "ground");
        Exhibit(Machines(), "pieces");
        Exhibit(Sea(), "sea");

        void Exhibit(LevelSketch level, string name)
        {
            game.Start(level.Data);
            game.Run(1);
            album.Shoot(game, name);
        }
    }

    static void WinLevel(LevelDriver game, Album album, int level)
    {
        game.Start(level);
        game.Run(0.9f);
        album.Shoot(game, "tutorial");

        // The hand turns the stroke into a series of positions, which are then converted to screen
        // points for the pointer.
        var frames = Hand.Steady.Trace(Solution.Of(level).Stroke).ConvertAll(game.OnScreen);
        game.Press(frames[0]);
        frames.ForEach(game.MoveTo);
        // The picture has to come before Release, while the stroke is still held.
        album.Shoot(game, "drawing");

        game.Release();
        // Waits for the event itself rather than a fixed time, then runs a little longer to catch
        // its effect. The solution used must collect two stars, or this wait is not met.
        game.RunUntil(() => GameManager.starCount == 2);
        game.Run(0.15f);
        album.Shoot(game, "star");

        game.RunUntil(() => TarvineController.gotSeed);
        game.Run(0.5f);
        album.Shoot(game, "swallowed");
    }

    /// <summary>
    /// Draws a stroke where drawing is refused, then lets the level run to its end for the picture
    /// of the burst.
    /// </summary>
    static void RunIntoTrouble(LevelDriver game, Album album)
    {
        game.Start(14);
        var frames = Hand.Steady.Trace([new(0, 1), new(2, 0), new(2.5f, -2.2f)]).ConvertAll(game.OnScreen);
        game.Press(frames[0]);
        frames.ForEach(game.MoveTo);
        album.Shoot(game, "no-drawing");

        game.Release();
        game.RunUntilEnded();
        game.Run(0.15f);
        album.Shoot(game, "burst");
    }

    static LevelSketch GroundShapes()
    {
        string[] shapes = [Block, Slope, Peak, Disc, Hill, Shoulder, Curve, Bend, Bowl, Valley, Cup, Island];
        var level = new LevelSketch().Seed(-8, 0);
        // Whole-number division gives the row and the remainder the column, so twelve shapes fill
        // three rows of four. Shape 6 is in column 2 of row 1, at x = 2.5 and y = -0.3.
        foreach (var (i, shape) in shapes.Index()) level.Piece(shape, i % 4 * 4 - 5.5f, 2.5f - i / 4 * 2.8f, 3, 2.2f);
        return level;
    }

    /// <summary>
    /// The upper rows hang free, while the bottom row is set against the ground at -3.8; moving the
    /// ground means moving those pieces with it. The roller centre shares the seesaw's position so
    /// that it sits on its pivot.
    /// </summary>
    static LevelSketch Machines() => new LevelSketch().Seed(-8, 3).Ground(-Side, Side, -3.8f).TarvineOn(7.6f, -3.8f)
        .Piece(SmallWheel, -6.6f, 2.6f).Piece(MediumWheel, -5, 2.6f).Piece(LargeWheel, -2.8f, 2.6f).Piece(SmallPaddles, -0.3f, 2.6f)
        .Piece(MediumPaddles, 2.4f, 2.2f).Piece(LargePaddles, 6.2f, 1.6f)
        .Piece(Plank, -6.5f, 1, 1.4f).Piece(Seesaw, -2.4f, 0.9f).Decoration(ROLLER_CENTER, -2.4f, 0.9f).Piece(Bamboo, 1.2f, 0.2f)
        .Conveyor(MediumConveyor, -6, -0.2f, 3).Wire(new(-3, -0.4f), new(3, -0.7f)).Portals(new(-7.6f, -1.7f), new(-6, -1.7f))
        .Portals(new(4.4f, -0.8f), new(5.4f, -2)).Piece(Crate, -4.4f, -1.7f).Piece(Timber, -3.2f, -1.7f).Piece(Barrel, -2, -1.7f)
        .Thorns(-6.5f, -4, -3.8f).Piece(Trampoline, -2.6f, -3.45f).Piece(WireCutter, -0.8f, -3.8f).Piece(Lantern, 0.3f, -3.3f)
        .Fan(1.7f, -3.2f, FAN_DIRECTION.TO_UP, -1, reach: 1.8f).Decoration(STONE_1, 3.2f, -3.8f).Decoration(STONE_2, 4.4f, -3.8f)
        .Decoration(GLASS_2, 5.6f, -3.8f);

    /// <summary>
    /// The block from the rim down to 3.2 forms a roof, and its turf runs from right to left along
    /// the underside. The loose barrel and bamboo start below it, and the Tarvine is placed at 0.6,
    /// well above the sea bed at -3.6.
    /// </summary>
    static LevelSketch Sea() => new LevelSketch(underSea: true).Seed(-5, -1.5f).Ground(-Side, Side, -3.6f).TarvineOn(5.5f, 0.6f)
        .Shape(Block, -Side, Side, Rim, 3.2f).Turf(new(Side, 3.2f), new(-Side, 3.2f))
        .Piece(Barrel, -1.5f, -3.1f, loose: true).Piece(Bamboo, 1.5f, -1.5f, loose: true).Stars(new(-3, 1.6f), new(0, 2.5f), new(3, 2.5f))
        .Decoration(SEAWEED_1, -7.5f, -3.6f).Decoration(SEAWEED_2, -3.5f, -3.6f).Decoration(SEAWEED_1, 4, -3.6f).Decoration(SEAWEED_2, 7, -3.6f);
}

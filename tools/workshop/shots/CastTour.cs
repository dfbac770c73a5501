/*
 * Lays out seeds, pens and animation states as contact sheets and then plays a real level for the
 * backgrounds and dances. Each sheet gets an app of its own, disposed when its method returns,
 * while the level pictures share one driver. The seed and animation sheets place their parts on a
 * canvas through Cell, whereas the pens stand in the world before a camera. What is shown comes
 * from the game's own lists, so new entries there turn up here too.
 */
namespace Tarvine.Workshop;

/// <summary>Contact sheets of what the player can earn: the seeds, the pens on each backdrop, and the Tarvine's animations.</summary>
public sealed class CastTour : ITour
{
    static readonly Color paper = Color.Hex(0xfff1d0), ink = Color.Hex(0x4a2c14);

    public void Run(Album album)
    {
        ShootSeeds(album);
        foreach (var backdrop in Enum.GetValues<BG_NAME>()) ShootPens(album, backdrop);
        // Twelve states with four moments each make 48 pictures, which exactly fill the sheet's 8
        // columns by 6 rows. A larger chunk would run off the bottom.
        foreach (var states in TarvineActs.All.Keys.Chunk(12)) ShootActs(album, states);
        ShootLevels(album);
    }

    /// <summary>Every seed with its three faces, and once so small that only its costume tells it apart.</summary>
    static void ShootSeeds(Album album)
    {
        const int Columns = 5;
        using var app = Start(1920, 1080);
        var sheet = Sheet();
        foreach (var seed in ReferenceBook.characterItems)
        {
            // The seed's number picks its cell, not its place in the list, so two seeds with one
            // number would cover each other. Five columns by ten rows hold the numbers 0 to 49.
            var cell = sheet.Add(new SceneObject(seed.item_name).At(Cell(seed.item_num, Columns, rows: 10)));
            cell.Add(Caption(seed.item_showing_name).At(-88, -24));
            cell.Add(Face(seed, "idle", 48).At(-88, 6));
            // The three large faces stand 60 apart, at -24, 36 and 96, clear of the caption and
            // the small face at -88.
            foreach (var (i, face) in new[] { "idle", "hit", "fail" }.Index()) cell.Add(Face(seed, face, 70).At(-24 + 60 * i, 0));
        }
        album.Shoot(app, "seeds");

        static SceneObject Face(Item seed, string face, float size) =>
            Ui.Box(face, size, size).With(new Image { Sprite = ReferenceBook.GetSeedFaceSprite(seed.item_num, face) });
    }

    /// <summary>
    /// Draws a sample stroke with each pen before one backdrop, next to a seed, a star and the
    /// Tarvine, to show how well they stand out.
    /// </summary>
    static void ShootPens(Album album, BG_NAME backdrop)
    {
        // Indexed by the pen's place in lineItems, so a new pen needs a width here or the lookup
        // throws.
        float[] widths = [0.15f, 0.07f, 0.3f, 0.4f, 0.3f, 0.5f];
        using var app = Start(1280, 720);
        new SceneObject("Camera", new Camera()).Tagged(Camera.MainTag).Spawn();
        // This flag is static and outlives the app, so it is set for each backdrop, to false as
        // well as to true. The choice of the Tarvine's animation below reads it again.
        GameManager.isReverseGravity = backdrop == BG_NAME.UNDER_THE_SEA;
        Prefs.SetInt(ReferenceBook.USING_BG, (int)backdrop);
        Backdrop.Build().Spawn().Require<SkyDecorationManager>().SetBG();

        foreach (var (pen, item) in ReferenceBook.lineItems.Index())
        {
            var line = PenLooks.Line(pen);
            line.Width = widths[pen];
            // Sixty-one points climb in steps of 0.11 to a height of 6.6 while swinging sideways.
            // With the line's object at y = -4, the stroke ends at 2.6.
            line.Points = [.. Enumerable.Range(0, 61).Select(i => new Vector2(0.5f * Rhythm.Swing(i, 30), i * 0.11f))];
            // The part of the item's name before the first underscore picks the brush sprite. The
            // brush is a child of the line's object, so the last point of the stroke serves
            // directly as its position.
            var tool = new SceneObject("Pen", new SpriteRenderer($"Pens/{item.item_name.Split('_')[0]}_brush")).At(line.Points[^1]).Turned(-25);
            new SceneObject(item.item_name, line).At(-7.5f + 2 * pen, -4).With(tool).Spawn();
        }
        new SceneObject("Seed", new SpriteRenderer { Sprite = ReferenceBook.GetSeedFaceSprite(0, "idle") }).At(4.2f, 0).Spawn();
        new SceneObject("Star", new SpriteRenderer("GamePlay/star")).At(4.2f, -2).Spawn();
        TarvineRig.InWorld().At(6.5f, -3).Spawn().Require<Animator>().Play(GameManager.isReverseGravity ? "seaIdle" : "Idle");
        app.Run(3);
        album.Shoot(app, $"pens-{backdrop.ToString().ToLowerInvariant()}");
    }

    /// <summary>Four moments of each animation state, two states to a row.</summary>
    static void ShootActs(Album album, string[] states)
    {
        float[] moments = [0.25f, 0.8f, 1.35f, 1.9f];
        using var app = Start(2240, 1260);
        var sheet = Sheet();
        foreach (var (row, state) in states.Index())
        {
            // A state that belongs to no seed finds null here, and its rigs then keep their own
            // look, without a seed face or the flower hat.
            var seed = ReferenceBook.characterItems.Find(item => item.seed_aniName == state);
            // Despite its name, row counts states, and each takes four cells. State 3 starts at
            // cell 12, which is column 4 of row 1, in the right half of the sheet.
            sheet.Add(Caption(state).At(Cell(row * moments.Length, 8, 6) + new Vector2(-40, 52)));
            foreach (var (column, moment) in moments.Index())
            {
                var rig = sheet.Add(TarvineRig.OnCanvas(state, 88).At(Cell(row * moments.Length + column, 8, 6) - new Vector2(0, 18)));
                // With the animator off, the pose comes from Perform at the chosen moment and not
                // from the running animation.
                rig.Require<Animator>().Enabled = false;
                rig.GetInChildren<TarvinePuppet>()!.Perform(TarvineActs.All[state], moment);
                if (seed == null) continue;
                TarvineRig.SeedPlaceOf(rig).Require<SpriteRenderer>().Sprite = ReferenceBook.GetSeedFaceSprite(seed.item_num, "hit");
                // The search takes in inactive parts, as a hat that is switched off would
                // otherwise not be found.
                rig.SelfAndDescendants(includeInactive: true).Find(part => part.Tag == TarvineRig.FlowerHatTag)!.SetActive(true);
            }
        }
        album.Shoot(app, "acts");
    }

    /// <summary>A level with its hint on each background of the shop, then the end screen with the three dances that need most room.</summary>
    static void ShootLevels(Album album)
    {
        const int Level = 2;
        using var game = new LevelDriver();
        foreach (var (index, background) in ReferenceBook.bgItems.ToList().Index())
        {
            // The setting has to be stored before Start, so that the level is set up with this
            // background.
            Prefs.SetInt(ReferenceBook.USING_BG, index);
            game.Start(Level);
            game.Run(2);
            album.Shoot(game, $"level-{background.item_name}");
        }

        foreach (var seed in new[] { SEEDS.COWBOY, SEEDS.ALIEN, SEEDS.BASKETBALL })
        {
            game.Character = seed;
            game.Play(Level, Solution.Of(Level).Stroke);
            game.Run(2.3f);
            album.Shoot(game, $"won-{seed.ToString().ToLowerInvariant()}");
        }
    }

    static HeadlessApp Start(int width, int height) => new(new AppOptions { ScreenWidth = width, ScreenHeight = height, SetUp = ReferenceBook.Init });

    static SceneObject Sheet() => Ui.Canvas("Sheet").With(Ui.Curtain("Paper", paper)).Spawn();

    static SceneObject Caption(string text) => Ui.Label("Caption", text, new TextStyle { Size = 10 }, ink);

    /// <summary>
    /// Gives the centre of a cell as an offset from the middle of the canvas, counting from the top
    /// left along the rows. Index 7 in 5 columns and 10 rows is column 2, row 1: x is 0 and y is
    /// 0.35 of the canvas height.
    /// </summary>
    static Vector2 Cell(int index, int columns, int rows) =>
        Canvas.Size * new Vector2((index % columns + 0.5f) / columns - 0.5f, 0.5f - (index / columns + 0.5f) / rows);
}

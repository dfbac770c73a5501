/*
 * Plays short scenes around single pieces, such as wires, trampolines, fans, conveyors and
 * portals, and checks what they do to the seed and the lines. A test usually sketches a level,
 * hands it to the Playground, advances simulated time until a condition holds and then compares
 * positions, velocities or flags. After Drop the seed falls without further input, while after
 * Start it waits in place until a line is drawn or the tilt is used. Choosing the wrong one of the
 * two changes what a test proves.
 */
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class PieceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test object for each case, so each case gets its own Playground and
    /// Dispose ends it.
    /// </summary>
    readonly Playground game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_obstacle_stops_the_seed_however_it_is_mirrored()
    {
        // The ids come from the registered resources, so a new obstacle joins the test by itself.
        // Fan and portal are taken out because they blow or teleport the seed instead of stopping
        // it.
        var ids = Resources.RegisteredPaths.Where(path => path.StartsWith("Obstacles/"))
            .Except([PiecePaths.Fan, PiecePaths.Portal]).ToList();
        game.Quick = true;
        // The sign ends up in the x scale, so 1.5 and -1.5 give the piece and its mirror image.
        foreach (var (id, mirror) in ids.Select(Path.GetFileName).SelectMany(id => new[] { (id!, 1), (id!, -1) }))
        {
            game.Drop(new LevelSketch().Seed(0.1f, 4).Piece(id, 0, 0, 1.5f * mirror, 1.5f));
            game.RunUntil(() => game.SeedBody.Velocity.Y < -1);
            var fastest = 0f;
            // Keeps the lowest vertical speed seen and ends once the seed is more than 0.5 above
            // it. After a fall at -6 the threshold is -5.5, so a reading of -5.4 counts as
            // stopped. Free fall keeps lowering the minimum and can never meet the condition.
            game.RunUntil(() => game.SeedBody.Velocity.Y > (fastest = Math.Min(fastest, game.SeedBody.Velocity.Y)) + 0.5f, what: id);
            // The piece stands at the origin, so a seed below -0.5 would have slipped through it
            // before it was slowed.
            Assert.True(game.SeedAt.Y > -0.5f, id);
        }
    }

    [Theory]
    [InlineData(PieceIds.Thorns, true)]
    [InlineData(PieceIds.Wire, true)]
    [InlineData(PieceIds.Lantern, false)]
    public void Thorns_and_wires_burst_the_seed(string id, bool deadly)
    {
        game.Drop(Flat(0, 0).Piece(id, 0, -2));
        game.Run(1);
        // A burst seed is a lost game and a hidden sprite together; the lantern must cause
        // neither.
        Assert.Equal((deadly, !deadly), (game.Manager.gameOver, game.Seed.Require<SpriteRenderer>().Enabled));
    }

    [Fact]
    public void The_cutter_takes_every_wire_away_at_the_touch_of_the_seed_alone()
    {
        // The first wire lies right below the cutter, in the path of the seed. The second is far
        // off to the side and shows that the cut is not limited to wires nearby.
        var level = Flat(0, 3).Piece(PieceIds.WireCutter, 0, 0).Wire(new(-2, -2), new(2, -2)).Wire(new(4, 0), new(4, 2));
        game.Start(level.Data);
        // This line starts right above the cutter and is released before the seed comes down, yet
        // both wires must stay and keep sparking.
        game.Draw([new(-0.3f, 1), new(0.3f, 1)]);
        game.Run(0.3f);
        Assert.Equal((2, true), (SceneSearch.All<WireController>().Count, SoundController.Instance.isPlayingSparkSound));

        game.Drop(level);
        game.Run(3);
        Assert.Equal((0, false), (SceneSearch.All<WireController>().Count, SoundController.Instance.isPlayingSparkSound));
        Assert.Null(SceneSearch.First<WireDestroyer>());
        // Resting one radius above the floor is possible only if the wire at y = -2 was gone
        // before the seed got there.
        Assert.Equal(Floor + Substances.SeedRadius, game.SeedAt.Y, 0.03f);
    }

    [Theory]
    [InlineData(-1, 6.5f)]
    [InlineData(3, 9)]
    public void A_trampoline_throws_the_seed_back_faster_up_to_a_limit(float from, float launch)
    {
        // A start at 3 makes the fall 4 units longer than one at -1, yet the launch grows only
        // from 6.5 to 9, which is where the limit shows.
        game.Drop(new LevelSketch().Seed(0, from).Piece(PieceIds.Trampoline, 0, -3.3f));
        game.RunUntil(() => game.SeedBody.Velocity.Y > 0);
        // The seed drops straight down, so the sideways 1.2 comes from the trampoline alone.
        Assert.Equal(1.2f, game.SeedBody.Velocity.X, 0.01f);
        Assert.Equal(launch, game.SeedBody.Velocity.Y, 0.3f);

        var mat = Piece(PieceIds.Trampoline).Require<Animator>();
        Assert.True(mat.GetBool(TrampolineManager.Stepped));
        // The flag has to fall back within half a second, or the wait fails.
        game.RunUntil(() => !mat.GetBool(TrampolineManager.Stepped), seconds: 0.5f);
    }

    [Fact]
    public void A_late_jump_of_a_trampoline_leaves_a_stopped_or_swallowed_seed_alone()
    {
        game.Drop(new LevelSketch().Seed(0, -1).Piece(PieceIds.Trampoline, 0, -3.3f));
        game.RunUntil(() => game.SeedBody.Velocity.Y > 0);
        var trampoline = SceneSearch.First<TrampolineManager>()!;
        // A jump that fires after the physics was stopped must not set the seed moving again.
        game.Manager.StopAllPhysics();
        trampoline.Jump();
        Assert.Equal(Vector2.Zero, game.SeedBody.Velocity);

        // With the seed gone there is nothing left to compare; the test passes if the call does
        // not throw.
        game.Seed.Destroy();
        trampoline.Jump();
    }

    [Theory]
    [InlineData(true, Tags.Star, true)]
    [InlineData(true, Tags.Obstacle, false)]
    [InlineData(false, Tags.Fan, false)]
    public void The_deadly_layer_kills_as_an_obstacles_body_or_as_any_other_area(bool isArea, string tag, bool deadly)
    {
        game.Drop(Flat(0, 0));
        var shape = new BoxCollider { Size = Vector2.One, IsTrigger = isArea };
        // Layer, tag and trigger flag decide together: an area tagged Star kills, while an area
        // tagged Obstacle and a solid body tagged Fan do not.
        new SceneObject("Hazard", shape).At(0, -2).Tagged(tag).OnLayer(Layers.Dead).Spawn();
        game.Run(1);

        // The zero also shows that the deadly area tagged Star is not collected as a star.
        Assert.Equal((deadly, 0), (game.Manager.gameOver, GameManager.starCount));
    }

    [Theory]
    [InlineData(FAN_DIRECTION.TO_UP, 0, -4, -2, -2, 0)]
    [InlineData(FAN_DIRECTION.TO_LEFT, 2, 0, 4, 0.3f, -4)]
    [InlineData(FAN_DIRECTION.TO_RIGHT, -2, 0, 4, 0.3f, 4)]
    public void A_fan_blows_the_seed_while_it_is_in_the_wind(
        FAN_DIRECTION way, float x, float y, float strength, float gravity, float speed)
    {
        // An upward fan turns its strength into the gravity scale, here -2, and leaves no sideways
        // speed. A sideways fan sets the scale to 0.3 and uses its strength as speed, so 4 becomes
        // -4 to the left.
        game.Drop(new LevelSketch().Seed(0, 1.5f).Fan(x, y, way, strength, reach: 3));
        // The gravity scale is 1 outside the wind, so leaving that value marks the entry and
        // returning to it marks the exit.
        game.RunUntil(() => game.SeedBody.GravityScale != 1);
        Assert.Equal((gravity, speed), (game.SeedBody.GravityScale, game.SeedBody.Velocity.X));
        game.RunUntil(() => game.SeedBody.GravityScale == 1, seconds: 2);
    }

    [Theory]
    [InlineData(FAN_DIRECTION.TO_UP, 0, -3, -0.5f, false, -0.5f, 0)]
    [InlineData(FAN_DIRECTION.TO_RIGHT, -2, 0, 3, true, 0.3f, 3)]
    public void A_seed_that_waits_in_the_wind_is_blown_from_its_release_by_line_or_tilt(
        FAN_DIRECTION way, float x, float y, float strength, bool byTilt, float gravity, float speed)
    {
        game.Start(new LevelSketch().Seed(0, 0).Fan(x, y, way, strength, reach: 3).Data);
        // Coins equal to the tilt price cover the click on the tilt button below.
        Prefs.SetInt(ReferenceBook.COIN, ReferenceBook.TILT_PRICE);
        game.Run(0.5f);
        // The seed already hangs in the wind here, but nothing may act on it before its release.
        Assert.Equal((1, Vector2.Zero), (game.SeedBody.GravityScale, game.SeedAt));

        if (byTilt) game.Click("TiltBtn");
        else game.Draw(Dab);
        // A single step is enough, because the wind has to take hold with the release and not at a
        // later entry.
        game.Step();

        Assert.Equal((gravity, speed), (game.SeedBody.GravityScale, game.SeedBody.Velocity.X));
        // Velocity and gravity scale must have opposite signs: a scale of -0.5 needs an upward
        // speed, and 0.3 needs a downward one.
        Assert.True(game.SeedBody.Velocity.Y * Math.Sign(gravity) < 0, "it falls the way that the wind says");
    }

    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(-3, -15, -4)]
    public void A_conveyor_drags_the_seed_and_lines_along(float speed, float least, float most)
    {
        // The upper belt carries the seed, and the lower one catches the line that is drawn just
        // above it.
        game.Start(new LevelSketch().Seed(0, 0.75f)
            .Conveyor(PieceIds.LongConveyor, 0, 0, speed).Conveyor(PieceIds.LongConveyor, 0, -2, speed).Data);
        game.Draw([new(-0.5f, -1.5f), new(0.5f, -1.5f)]);
        game.Run(speed > 0 ? 1.7f : 1.1f);

        Assert.InRange(game.SeedBody.Velocity.X, least, most);
        // Dividing by the signed speed lets one check serve both directions: -1.5 on a belt of -3
        // gives 0.5.
        Assert.True(game.Line.Require<RigidBody>().Velocity.X / speed > 0.4f);
    }

    [Fact]
    public void A_portal_holds_the_seed_still_and_sends_it_on_as_it_came()
    {
        game.Drop(new LevelSketch().Seed(-3, 3).Portals(new(-3, 0), new(4, 3)));
        var (ball, arrival) = (game.Seed.Require<BallController>(), Vector2.Zero);
        // The velocity is read before each step, so the loop leaves behind the last one the seed
        // had before the portal took hold of it.
        for (; !ball.isTeleporting; game.Step()) arrival = game.SeedBody.Velocity;

        // Letting go of a line normally releases the seed; during the teleport it must stay held.
        game.Draw(Dab);
        game.Run(0.6f);
        Assert.Equal((new Vector2(-3, 0), Vector3.Zero), (game.SeedAt, game.Seed.Transform.LocalScale));

        // The body turns dynamic again only at the exit, so this is the moment to compare place,
        // size and speed.
        game.RunUntil(() => game.SeedBody.Type == BodyType.Dynamic);
        Assert.Equal((new Vector2(4, 3), Vector3.One, 1), (game.SeedAt, game.Seed.Transform.LocalScale, game.SeedBody.GravityScale));
        Assert.Equal(arrival.Y, game.SeedBody.Velocity.Y, 0.2f);
        // The seed came in without sideways speed, so its path must still end at exactly x = 4.
        Assert.Equal(4, game.RunUntilEnded().SeedPath[^1].X);
    }

    [Theory]
    [InlineData(0.2f)] // on its way in
    [InlineData(0.9f)] // on its way out
    public void A_teleport_outlives_the_seed_without_harm(float seconds)
    {
        game.Drop(new LevelSketch().Seed(-3, 1).Portals(new(-3, 0), new(4, 3)));
        game.RunUntil(() => game.Seed.Require<BallController>().isTeleporting);
        game.Run(seconds);
        // Removes the seed while the teleport is still running; the time that follows lets the
        // rest of it play out without one.
        game.Seed.Destroy();
        game.Run(2.5f);

        Assert.All(SceneSearch.All<PortalController>(), portal => Assert.True(portal.working));
    }

    [Fact]
    public void The_wind_does_not_follow_the_seed_through_a_portal()
    {
        game.Drop(new LevelSketch().Seed(0, 4).Fan(0, -4, FAN_DIRECTION.TO_UP, -0.2f, reach: 6).Portals(new(0, 1), new(5, 0)));
        // Makes sure that the wind has hold of the seed before it reaches the portal; otherwise
        // the final check would prove nothing.
        game.RunUntil(() => game.SeedBody.GravityScale < 0);
        game.RunUntil(() => game.SeedAt.X == 5 && game.SeedBody.Type == BodyType.Dynamic);
        Assert.Equal(1, game.SeedBody.GravityScale);
    }

    [Fact]
    public void Portals_pair_up_by_number_and_a_lone_one_leads_to_itself()
    {
        var level = Flat(0, 0).Data;
        // The two 1s point at each other and the single 2 at itself. Of the three 3s, at indices
        // 2, 4 and 5, the first leads to the last and both others lead to the first.
        level.portalData.AddRange(new[] { 1, 2, 3, 1, 3, 3 }.Select(number => new PortalData { portalNumber = number }));
        game.Start(level);

        var portals = SceneSearch.AllTagged(Tags.Portal);
        Assert.Equal([3, 1, 5, 0, 2, 2], portals.Select(portal => portals.IndexOf(portal.Require<PortalController>().myPair!)));
    }

    [Fact]
    public void A_moving_piece_carries_its_decorations_and_its_load_there_and_back()
    {
        // The block rises for 2 seconds, rests for 1 and sinks for 2. At 2.5 seconds it therefore
        // rests at the top, and at 5.5 it is back at the bottom.
        var level = new LevelSketch().SeedOn(0, -2.5f).Piece(PieceIds.Block, 0, -3, 3).MovingTo(0, 1, seconds: 2, rest: 1);
        level.Last.grassChildren = [new GrassData { patternType = 2, position = new Vector2(0, 0.5f), scale = Vector2.One }];
        game.Drop(level);

        game.Run(2.5f);
        Assert.Equal(1.5f + Substances.SeedRadius, game.SeedAt.Y, 0.05f);
        // The decoration sits 0.5 above the centre of the block, so a block at height 1 puts it at
        // 1.5.
        Assert.Equal(1.5f, SceneSearch.FirstTagged(Tags.GroundDeco)!.Transform.Position2D.Y);
        game.Run(3);
        Assert.Equal(-2.5f + Substances.SeedRadius, game.SeedAt.Y, 0.05f);
    }

    [Theory]
    [InlineData(PieceIds.Seesaw)]
    [InlineData(PieceIds.MediumPaddles)]
    [InlineData(PieceIds.LargeWheel)]
    public void A_loose_roller_turns_on_its_pin_under_a_falling_line(string id)
    {
        game.Start(Flat(-6, 0).Piece(id, 0, 0, loose: true).Data);
        // The stroke lies wholly to the right of the pin, so its weight must turn the piece
        // clockwise, which is a negative rotation.
        game.Draw([new(0.6f, 2.5f), new(1.4f, 2.5f), new(0.6f, 2.9f), new(1.4f, 2.9f)]);
        game.Run(1.5f);

        Assert.True(Piece(id).Transform.Rotation < -10);
        // The roller may turn but not drift, so its centre has to stay at the origin.
        Assert.True(Piece(id).Transform.Position2D.Length() < 0.01f);
    }

    [Theory]
    [InlineData(-2, false)]
    [InlineData(4.5f, true)]
    public void Falling_wood_knocks_once_the_first_second_is_over(float from, bool knocks)
    {
        // From -2 the crate lands after about 0.3 seconds and must be silent; from 4.5 it needs
        // about 1.2 seconds and must be heard.
        game.Drop(Flat(-6, 0).Piece(PieceIds.Crate, 0, from, loose: true));
        game.RunUntil(() => Piece(PieceIds.Crate).Transform.LocalY < Floor + 0.53f);
        game.Step(2);
        Assert.Equal(knocks, Heard.Any(clip => clip.StartsWith("wood")));
    }

    [Fact]
    public void The_sports_balls_bounce_each_in_its_own_way()
    {
        var rebounds = new[] { SEEDS.BASEBALL, SEEDS.BASIC, SEEDS.SOCCERBALL, SEEDS.BASKETBALL }.Select(ball =>
        {
            game.Character = ball;
            game.Drop(Flat(0, 3));
            // Leaves out the first points of the path, which hold the fall from y = 3; without
            // that the maximum would be the starting height.
            return game.RunUntilEnded(3).SeedPath.Skip(68).Max(point => point.Y);
        }).ToList();

        // The balls are listed from the dullest to the liveliest, and each must rise at least 0.1
        // higher than the one before it.
        Assert.All(rebounds.Zip(rebounds.Skip(1)), pair => Assert.True(pair.Second > pair.First + 0.1f));
    }

    [Theory]
    [InlineData(true, 5, SEEDS.PIG)]
    [InlineData(false, 5, SEEDS.OWL)]
    [InlineData(false, -5, SEEDS.CAT)]
    public void A_seed_on_trial_comes_before_a_lent_one_and_that_before_the_chosen_one(bool onTrial, int minutesLent, SEEDS shown)
    {
        game.Character = SEEDS.CAT;
        (Director.Instance.isRandomSeedTime, Director.Instance.randomSeedIndex) = (true, (int)SEEDS.OWL);
        Prefs.SetString(ReferenceBook.RANDOM_SEED_ENDTIME, Time.Now.AddMinutes(minutesLent).ToString());
        // The trial is set on top of a loan that still runs, so the pig appears only if the trial
        // takes precedence over the owl.
        if (onTrial) (Director.currentFreeType, Director.Instance.freeTrialItemIndex) = (Director.FREE_TRY_TYPE.CHARACTER, (int)SEEDS.PIG);
        game.Start(1);

        Assert.Equal(ReferenceBook.GetSeedSpriteName((int)shown, "idle"), game.Seed.Require<SpriteRenderer>().Sprite?.Name);
        // A loan that ended 5 minutes ago must also clear its flag, not just lose its picture.
        Assert.Equal(minutesLent > 0, Director.Instance.isRandomSeedTime);
    }

    [Theory]
    [InlineData(true, 35)]
    [InlineData(false, -35)]
    public void At_sea_the_Tarvine_floats_aslant_until_it_has_swallowed_the_seed(bool seesLeft, float tilt)
    {
        // Seeds rise under water, so this one starts below the Tarvine, which is moved to the
        // origin.
        var level = new LevelSketch(underSea: true).Seed(0, -2);
        (level.Data.tarvinePosition, level.Data.tarvineSeeingLeft) = (Vector2.Zero, seesLeft);
        game.Drop(level);
        var tarvine = SceneSearch.FirstTagged(Tags.TarvineBody)!;
        Assert.Equal((tilt, "seaIdle"), (tarvine.Transform.Rotation, tarvine.Require<Animator>().State));

        Assert.True(game.RunUntilEnded().IsWon);
        Assert.Equal(0, tarvine.Transform.Rotation);
    }

    [Theory]
    [InlineData(8, 7, true)]
    [InlineData(8, 8, false)]
    [InlineData(7, 0, false)]
    public void The_Tarvine_promises_a_gift_on_an_unsolved_reward_level(int level, int solved, bool promises)
    {
        // Level 8 promises a gift while 7 is the highest solved level, and no longer once that is
        // 8. Level 7 never qualifies, even for a new player.
        Prefs.SetInt(ReferenceBook.MAX_SOLVED_LEVEL, solved);
        game.Start(level);
        Assert.Equal(promises, SceneSearch.Named("BonusSign") != null);
    }
}

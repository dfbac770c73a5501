/*
 * Runs small physics scenes in a headless app and compares the outcome with what mechanics
 * predicts. A test spawns its objects with `Ground`, `Ball` and `Line`, lets time pass with `Run`
 * in seconds or `Step` in frames, then reads positions, velocities or the words a `Listener` has
 * gathered. The helpers take no app: what they spawn goes to the app in force where they are
 * called. Many expected numbers rest on the helpers' measures, such as the ground's top at height
 * 0 and the ball's radius of 0.35.
 */
namespace Tarvine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly HeadlessApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_ball_lands_and_both_sides_hear_of_the_contact_until_the_ground_goes()
    {
        var ground = Ground().With(new Listener());
        var ball = Ball(0, 2).With(new Listener());
        app.Run(3);
        Assert.Equal(0.35f, ball.Transform.Position.Y, 0.03f);
        Assert.Equal(["began Ball"], ground.Require<Listener>().Heard);
        // Falling 1.65 units, from 2 down to 0.35, gives a speed of about 5.7 at a gravity of
        // 9.81. On the ball's side the value is positive, being the ground's motion as seen from
        // the falling ball.
        Assert.InRange(ball.Require<Listener>().Impact.Y, 5.4f, 6);

        ground.Destroy();
        app.Run(1);
        Assert.Equal(["began Ground", "ended Ground"], ball.Require<Listener>().Heard);
        // By now the ball has come to rest, so losing its support has to wake it. A free fall of
        // one second takes it to about -4.6.
        Assert.True(ball.Transform.Position.Y < -3, "the sleeping ball hangs in the air");
    }

    [Fact]
    public void A_trigger_reports_a_visitor_without_stopping_it()
    {
        var star = new SceneObject("Star", new CircleCollider { IsTrigger = true }, new Listener()).Spawn();
        var ball = Ball(0, 2).With(new Listener());
        // Long enough to fall some 11 units, so the ball is far below the star and must have left
        // it.
        app.Run(1.5f);
        Assert.Equal(["entered Ball", "exited Ball"], star.Require<Listener>().Heard);
        Assert.Equal(["entered Star", "exited Star"], ball.Require<Listener>().Heard);
    }

    [Fact]
    public void Layers_that_ignore_each_other_do_not_collide()
    {
        Physics.IgnoreContacts("Ghost", SceneObject.DefaultLayer);
        Ground();
        // The layer is set after the ghost has spawned, so the change has to reach a collider
        // already in the scene. The two stand 4 units apart to keep out of each other's way.
        var (ghost, ball) = (Ball(-2, 1).OnLayer("Ghost"), Ball(2, 1));
        app.Run(1);
        Assert.Equal((true, false), (ghost.Transform.Position.Y < 0, ball.Transform.Position.Y < 0));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-0.7f)]
    public void Gravity_is_scaled(float scale)
    {
        var body = Ball(0, 0).Require<RigidBody>();
        body.GravityScale = scale;
        app.Run(1);
        // After one second the speed equals the acceleration; a scale of -0.7 makes the ball rise
        // at about 6.87.
        Assert.Equal(-9.81f * scale, body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void A_fast_ball_does_not_pass_through_the_thinnest_line()
    {
        Line(Enumerable.Range(0, 41).Select(i => new Vector2(0, i * 0.1f - 2)), 0.07f).Require<RigidBody>().GravityScale = 0;
        // The gap to the line is about 3.6 units, so to hit it within 8 steps the ball must cover
        // some 0.45 a step, over six times the line's thickness. Checking for overlap at the end
        // of a step could miss it.
        var ball = Ball(-4, 0).Require<RigidBody>();
        (ball.GravityScale, ball.Velocity) = (0, new Vector2(70, 0));
        app.Step(8);
        Assert.True(ball.Velocity.X < 40, "it flew on untouched");
    }

    [Fact]
    public void The_thinnest_line_thrown_fast_at_a_resting_ball_does_not_pass_through_it()
    {
        // Now the fast body is the line, which unlike the ball is not marked `IsBullet`.
        var line = Line(Enumerable.Range(0, 11).Select(i => new Vector2(-4, i * 0.1f - 0.5f)), 0.07f).Require<RigidBody>();
        var ball = Ball(0, 0).Require<RigidBody>();
        (line.GravityScale, line.Velocity, ball.GravityScale) = (0, new Vector2(70, 0), 0);
        app.Step(8);
        // Gravity is off for the ball, so nothing but the blow can set it moving.
        Assert.True(ball.Velocity.X > 10, "the line flew through it");
    }

    [Theory]
    [InlineData(0.8f)]
    [InlineData(30)]
    public void The_thinnest_line_lands_on_a_thin_ledge_from_any_height(float height)
    {
        new SceneObject("Ledge", new BoxCollider { Size = new Vector2(6, 0.1f) }).Spawn();
        var line = Line([new(-1, height), new(0, height), new(1, height)], 0.07f);
        app.Run(4);
        // The body's origin starts at 0 and the points carry the height, so the sum is the line's
        // height in the world. Resting on the ledge it is 0.05 + 0.035 = 0.085, within the
        // tolerance.
        Assert.Equal(0.1f, height + line.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_line_spun_fast_round_its_middle_does_not_pass_through_a_thin_post()
    {
        // The post is about 1.2 units from the middle, within the line's half length of 1.5, and
        // an eighth of a turn from where the line starts.
        new SceneObject("Post", new BoxCollider { Size = new Vector2(0.1f, 0.1f) }).At(0.85f, 0.85f).Spawn();
        var line = Line([new(-1.5f, 0), new(0, 0), new(1.5f, 0)], 0.07f).Require<RigidBody>();
        (line.GravityScale, line.AngularDamping, line.AngularVelocity) = (0, 0, float.RadiansToDegrees(40));
        app.Step(6);
        // Without damping or gravity the line would keep its 40 radians a second, so a drop below
        // half of that shows that the post stopped it.
        Assert.True(line.AngularVelocity < float.RadiansToDegrees(20), "it swung through the post");
    }

    [Fact]
    public void A_platform_moved_by_its_transform_carries_what_lies_on_it()
    {
        var platform = Ground().With(new RigidBody { Type = BodyType.Kinematic });
        var crate = new SceneObject("Crate", new BoxCollider(), new RigidBody()).At(0, 0.52f).Spawn();
        // The platform rises by 1, from -0.5 to 0.5, so its top ends at 1 and the crate's middle
        // at 1.5. The run lasts a second longer than the move to let the crate settle.
        platform.TweenLocalMove(new Vector3(2, 0.5f, 0), 4).Ease(Ease.InOutSine);
        app.Run(5);
        Assert.Equal(2, crate.Transform.Position.X, 0.05f);
        Assert.Equal(1.5f, crate.Transform.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(-1, -1)]
    public void A_concave_shape_is_mirrored_with_its_object(float scaleX, int rollsTowards)
    {
        var slope = new PolygonCollider { Points = [new(-3, 3), new(-3, -1), new(3, -1), new(3, 0), new(0, 0.5f)] };
        // A negative scale also reverses the order of the points, from counterclockwise to
        // clockwise.
        new SceneObject("Slope", slope).Scaled(scaleX, 1).Spawn();
        Assert.Same(slope, Physics.At(new Vector2(-2.5f * scaleX, 2)));
        // This point lies in the notch above (0, 0.5). A convex hull round the points would
        // contain it, so finding nothing shows that the hollow is kept.
        Assert.Null(Physics.At(new Vector2(0, 1)));

        var ball = Ball(0, 1.5f);
        app.Run(1.5f);
        Assert.Equal(rollsTowards, Math.Sign(ball.Transform.Position.X));
    }

    [Fact]
    public void A_ball_rolls_over_the_joints_of_a_line_without_losing_speed()
    {
        Line(Enumerable.Range(0, 300).Select(i => new Vector2(i * 0.04f, 0.004f * MathF.Sin(i * 2f))), 0.15f).Require<RigidBody>().Type = BodyType.Static;
        // Spins at speed divided by radius, clockwise, so it rolls without slipping from the start
        // and friction has nothing to even out. In 3 seconds it crosses about 225 joints, and any
        // bump at one would cost speed.
        var ball = Ball(0.5f, 0.44f).Require<RigidBody>();
        (ball.Velocity, ball.AngularVelocity, ball.AngularDamping) = (new Vector2(3, 0), -float.RadiansToDegrees(3 / 0.35f), 0);
        app.Run(3);
        Assert.Equal(3, ball.Velocity.X, 0.1f);
    }

    [Fact]
    public void Lines_drawn_through_each_other_part_quietly_and_then_collide()
    {
        var rail = Line([new(-3, 0), new(0, 0), new(3, 0)], 0.15f);
        rail.Require<RigidBody>().Type = BodyType.Static;
        var balloon = Line([new(-1, 0.6f), new(0, -0.4f), new(1, 0.6f)], 0.15f);
        app.Run(0.7f);
        // Free fall for 0.7 seconds is 2.4 units; being pushed out of the overlap or caught on the
        // rail would show as a different height.
        Assert.True(balloon.Transform.Position.Y < -2);

        (balloon.Require<RigidBody>().Velocity, balloon.Require<RigidBody>().GravityScale) = (Vector2.Zero, -1);
        app.Run(3);
        // Rising again, the tips of the V, 0.6 above the body's origin, meet the underside of the
        // rail and hold it there.
        Assert.Equal(-0.75f, balloon.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Apps_side_by_side_repeat_a_run_exactly()
    {
        var runs = Enumerable.Range(0, 4).AsParallel().Select(_ =>
        {
            // Made inside the run, before anything is spawned or any dice are thrown, so that each
            // parallel run works on its own app.
            using var other = new HeadlessApp();
            Ground();
            // `ToList` spawns the bodies now; left lazy, the query would create them only when
            // read, after the run.
            var bodies = Enumerable.Range(0, 6).Select(i => i % 2 == 0 ? Ball(Dice.Range(-1f, 1f), 2 + 2 * i)
                : Line(Enumerable.Range(0, 50).Select(j => new Vector2(j * 0.06f - 1.5f, 2 + 2 * i + Dice.Range(0, 0.2f))), 0.15f)).ToList();
            other.Run(4);
            return bodies.Select(body => (body.Transform.Position, body.Transform.Rotation)).ToList();
        }).ToList();
        // Compared without tolerance: a difference in the last bit fails the test.
        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    static SceneObject Ground() => new SceneObject("Ground", new BoxCollider { Size = new Vector2(20, 1) }).At(0, -0.5f).Spawn();

    static SceneObject Ball(float x, float y) =>
        new SceneObject("Ball", new CircleCollider { Radius = 0.35f }, new RigidBody { IsBullet = true }).At(x, y).Spawn();

    /// <summary>
    /// Builds one body out of a box for each pair of neighbouring points, so n points give n - 1
    /// segments, each centred between its ends and turned along them. The parent stays at the
    /// origin, so its position afterwards tells how far the line has moved from where it was drawn.
    /// </summary>
    static SceneObject Line(IEnumerable<Vector2> points, float width)
    {
        var (line, all) = (new SceneObject("Line", new RigidBody { Density = 10 }), points.ToList());
        foreach (var (from, to) in all.Zip(all.Skip(1)))
            line.Add(new SceneObject("Segment", new BoxCollider { Size = new Vector2(Vector2.Distance(from, to), width) }).At((from + to) / 2).Turned(Angles.Of(to - from)));
        return line.Spawn();
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
        /// <summary>
        /// Holds the velocity of the latest contact begun, and is overwritten by the next.
        /// </summary>
        public Vector2 Impact { get; private set; }

        protected override void OnContactBegan(Contact contact)
        {
            Heard.Add($"began {contact.Other.Owner.Name}");
            Impact = contact.RelativeVelocity;
        }

        protected override void OnContactEnded(Contact contact) => Heard.Add($"ended {contact.Other.Owner.Name}");

        protected override void OnTriggerEntered(Collider other) => Heard.Add($"entered {other.Owner.Name}");

        protected override void OnTriggerExited(Collider other) => Heard.Add($"exited {other.Owner.Name}");
    }
}

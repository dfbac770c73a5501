/*
 * Builds the inspector's rows for one placed piece: Of yields the placement fields first, then
 * those that the piece's tag calls for. A field stores no value; its two lambdas read and write
 * the live component, so an edit takes effect at once. Where a change calls for other rows, the
 * setter changes the piece first and then calls onSwitched, with which the Inspector builds the
 * list anew. Pair and Scale supply the rows that come in twos.
 */
namespace Tarvine.Game;

/// <summary>What a level file holds of each kind of piece, as fields of the inspector.</summary>
static class PieceFields
{
    /// <summary>
    /// The floor for each axis of a decoration's picture, so that a typed zero or negative number
    /// cannot make it vanish.
    /// </summary>
    const float LeastSize = 0.05f;

    /// <summary>
    /// Keeps a new journey's end off the piece itself: one at (3, 1) starts out with its end at (5,
    /// 1).
    /// </summary>
    static readonly Vector3 firstJourney = new(2, 0, 0);

    public static string TitleOf(SceneObject piece) => piece.Tag switch
    {
        Tags.Obstacle => SceneReader.IdOf(piece),
        Tags.GroundDeco => "Scenery",
        Tags.TarvineBody => "Tarvine",
        _ => piece.Tag,
    };

    /// <param name="onSwitched">Called after a change that gives the piece other fields, or the level another sky.</param>
    public static IEnumerable<Field> Of(SceneObject piece, Action onSwitched) => Placement(piece).Concat(piece.Tag switch
    {
        Tags.TarvineBody => [Facing(piece.Transform, onSwitched)],
        Tags.Obstacle => Obstacle(piece, onSwitched),
        Tags.Fan => Fan(piece.Require<FanController>()),
        Tags.Portal => Portal(piece.Require<PortalController>()),
        Tags.GroundDeco => Decoration(piece, onSwitched),
        _ => [],
    });

    static IEnumerable<Field> Placement(SceneObject piece)
    {
        var at = piece.Transform;
        foreach (var field in Pair("X", "Y", () => at.Position2D, to => at.Position2D = to)) yield return field;
        if (piece.CanTurn()) yield return Field.Number("Angle", () => Angles.Delta(0, at.Rotation), to => at.Rotation = to, step: 5);
        if (!piece.CanScale()) yield break;
        foreach (var field in Scale("Scale x", "Scale y", at)) yield return field;
    }

    /// <summary>
    /// The setter ignores which option was picked and only flips the sign of the x scale, so it
    /// must run just once for each real change of side.
    /// </summary>
    static Field Facing(Transform tarvine, Action onSwitched) =>
        Field.Choice("Looks", ["Left", "Right"], () => tarvine.LocalScale.X < 0 ? 1 : 0, _ =>
        {
            tarvine.LocalScale *= new Vector3(-1, 1, 1);
            onSwitched();
        });

    static IEnumerable<Field> Obstacle(SceneObject piece, Action onSwitched)
    {
        var (body, mover) = (piece.Require<RigidBody>(), piece.Require<ObstacleManager>());
        if (piece.Get<ConveyorController>() is { } belt)
        {
            // The option's index is cast straight to the enum, so the labels must keep the order
            // of its values.
            yield return Field.Choice("Runs", ["Right", "Left"],
                () => (int)belt.rotateDirection, way => belt.rotateDirection = (RotateDirection)way);
            yield return Field.Number("Speed", () => belt.rotateSpeed, speed => belt.rotateSpeed = speed, step: 25);
        }

        yield return Field.Switch("Loose", () => !body.IsKinematic, loose => body.IsKinematic = !loose);
        // SetMoving has to come before onSwitched, because the rebuilt list reads isMoving to
        // decide whether the journey's rows follow.
        yield return Field.Switch("Moving", () => mover.isMoving, moving =>
        {
            SetMoving(mover, moving);
            onSwitched();
        });
        if (!mover.isMoving) yield break;

        foreach (var field in Pair("End x", "End y", () => mover.endPosition.XY(), end => mover.endPosition = end.WithZ()))
            yield return field;
        // A journey must take some time, hence the floor of 0.1, while a rest may be left out with
        // 0.
        yield return Field.Number("Travel time", () => mover.movingTime, seconds => mover.movingTime = seconds, least: 0.1f);
        yield return Field.Number("Rest time", () => mover.midStopTime, seconds => mover.midStopTime = seconds, least: 0);
    }

    /// <summary>
    /// Switching off also clears the end, so switching on again plans a fresh journey from where
    /// the piece then stands.
    /// </summary>
    static void SetMoving(ObstacleManager mover, bool moving)
    {
        (mover.isMoving, mover.endPosition) = (moving, moving ? mover.Transform.Position + firstJourney : Vector3.Zero);

        // A file has no place for riders on a piece that stands still.
        foreach (var rider in mover.Transform.FindChildObjectsWithTag(Tags.GroundDeco)) rider.SetParent(null);
    }

    static IEnumerable<Field> Fan(FanController fan)
    {
        // The wind rows edit the area's own transform, whose position is local and so counts from
        // its parent.
        var (wind, area) = (fan.windEffect, fan.effectArea.Transform);
        return
        [
            Field.Choice("Blows", ["Up", "Down", "Left", "Right"], () => (int)fan.myDirection, way =>
            {
                // The labels follow the numbers of FAN_DIRECTION, from Up as 0 to Right as 3,
                // which makes this cast valid.
                fan.myDirection = (FAN_DIRECTION)way;
                fan.Transform.Rotation = LevelBuilder.AngleOf(fan.myDirection) ?? 0;
            }),
            Field.Number("Strength", () => fan.windStrength, strength => fan.windStrength = strength),
            .. Pair("Wind x", "Wind y", () => area.LocalPosition.XY(), to => area.LocalPosition = to.WithZ()),
            .. Scale("Wind width", "Wind length", area),
            Field.Number("Blade spin", () => fan.fanSpinSpeed, spin => fan.fanSpinSpeed = spin, step: 1),
            Field.Number("Gust speed", () => Gusts().Speed.Max, to => wind.Style = Gusts() with { Speed = (to, to) }, 0.5f, least: 0),
            Field.Number("Gust life", () => Gusts().Lifetime.Max, to => wind.Style = Gusts() with { Lifetime = (to, to) }, least: 0.1f),
            Field.Number("Gust rate", () => Gusts().Rate, to => wind.Style = Gusts() with { Rate = to }, 2, least: 0),
        ];

        // Fetches the style anew on each call, so a setter copies the latest one and keeps what
        // the other gust rows have set. Speed and lifetime are ranges, shown by their upper end
        // and written as a single value: 1 to 3 shows as 3, and typing 2 makes it 2 to 2.
        ParticleStyle Gusts() => wind.Style!;
    }

    static IEnumerable<Field> Portal(PortalController portal) =>
    [
        Field.Whole("Pair", () => portal.myNumber, number => portal.myNumber = number),
        Field.Choice("Colour", ["Yellow", "Mint"], () => (int)portal.myColor, color =>
        {
            portal.myColor = (PORTAL_COLOR)color;
            // The sprite does not follow myColor by itself, so its tint is set along with it.
            portal.thisSprite.Color = LevelBuilder.TintOf(portal.myColor);
        }),
    ];

    static IEnumerable<Field> Decoration(SceneObject piece, Action onSwitched)
    {
        var picture = piece.Require<SpriteRenderer>();
        return
        [
            .. Pair("Width", "Height", () => picture.Bounds.Size, size => picture.Size = Vector2.Max(size, new Vector2(LeastSize))),
            Field.Switch("Rides along", () => piece.Parent != null, rides =>
            {
                // With no moving piece in the level the parent becomes null, and the rebuilt
                // switch shows off again.
                piece.SetParent(rides ? NearestMovingPiece(piece.Transform.Position2D) : null);
                onSwitched();
            }),
        ];
    }

    /// <summary>
    /// Distance runs to a mover's position, not to its edge. MinBy gives null for an empty sequence
    /// of objects, and so does this method.
    /// </summary>
    static SceneObject? NearestMovingPiece(Vector2 point) => SceneSearch.All<ObstacleManager>()
        .Where(mover => mover.isMoving).MinBy(mover => Vector2.Distance(mover.Transform.Position2D, point))?.Owner;

    /// <summary>A negative scale mirrors. Zero, which is on the way to typing "0.5", is passed over.</summary>
    static Field[] Scale(string x, string y, Transform scaled) => Pair(x, y, () => scaled.LocalScale.XY(), scale =>
    {
        if (scale.X != 0 && scale.Y != 0) scaled.LocalScale = scale.WithZ(scaled.LocalScale.Z);
    });

    /// <summary>
    /// Each setter reads the vector again and replaces one axis: at (3, 4), typing 5 for x writes
    /// (5, 4). The other axis thus keeps its present value, even if the piece has been dragged
    /// since the row was built.
    /// </summary>
    static Field[] Pair(string x, string y, Func<Vector2> read, Action<Vector2> write) =>
    [
        Field.Number(x, () => read().X, value => write(read() with { X = value })),
        Field.Number(y, () => read().Y, value => write(read() with { Y = value })),
    ];
}

using static Tarvine.Game.DecoManager;

namespace Tarvine.Workshop;

/// <summary>Puts a level's records together from a few words per piece. The view reaches 8.89 to each side and 5 up and down.</summary>
public sealed class LevelSketch(int number = LevelSketch.Unnumbered, bool underSea = false)
{
    /// <summary>A number that no shipped level has, and that nothing in the game treats specially.</summary>
    public const int Unnumbered = 1000;

    /// <summary>Safely past the left or right edge of the view, and past its top or bottom.</summary>
    public const float Side = 9.5f, Rim = 5.5f;

    const float FanMouth = 0.6f, WindWidth = 1.4f, TurfDepth = 0.5f, TurfOverhang = 0.1f;

    /// <summary>Until they are placed, the stars and the Tarvine are out of the way.</summary>
    public LevelData Data { get; init; } = new()
    {
        levelNumber = number,
        isReverseGravity = underSea,
        tarvinePosition = new Vector2(0, 50),
        star_A_Position = new Vector2(0, 100),
        star_B_Position = new Vector2(0, 200),
        star_C_Position = new Vector2(0, 300),
    };

    /// <summary>The piece that was added last, for what <see cref="Piece"/> does not set.</summary>
    public ObstacleData Last => Data.listObstacleData[^1];

    public LevelSketch Seed(float x, float y) => Set(() => Data.seedPosition = new Vector2(x, y));

    /// <summary>The seed, lying on a surface.</summary>
    public LevelSketch SeedOn(float x, float surface) => Seed(x, surface + Substances.SeedRadius + 0.02f);

    /// <summary>The Tarvine, standing on a surface and looking towards the seed, which should be placed first.</summary>
    public LevelSketch TarvineOn(float x, float surface) => Set(() =>
        (Data.tarvinePosition, Data.tarvineSeeingLeft) = (new Vector2(x, surface + TarvineRig.SoleDepth), Data.seedPosition.X < x));

    public LevelSketch Stars(Vector2 a, Vector2 b, Vector2 c) =>
        Set(() => (Data.star_A_Position, Data.star_B_Position, Data.star_C_Position) = (a, b, c));

    /// <summary>Any obstacle by one of the <see cref="PieceIds"/>. A ground shape's scale is its size.</summary>
    public LevelSketch Piece(string id, float x, float y, float scaleX = 1, float scaleY = 1, float degrees = 0, bool loose = false) =>
        Set(() => Data.listObstacleData.Add(new ObstacleData
        {
            id = id,
            position = new Vector2(x, y),
            scale = new Vector2(scaleX, scaleY),
            rotation = Angles.ToQuaternion(degrees),
            isNotFixed = loose,
        }));

    /// <summary>A ground shape that fills a box. Giving its right side first mirrors it, and its bottom first turns it over.</summary>
    public LevelSketch Shape(string id, float left, float right, float top, float bottom) =>
        Piece(id, (left + right) / 2, (top + bottom) / 2, right - left, top - bottom);

    /// <summary>A block with turf on it, which reaches down out of the view unless it is given a bottom.</summary>
    public LevelSketch Ground(float left, float right, float top, float bottom = -Rim) =>
        Shape(PieceIds.Block, left, right, top, bottom).Turf(new Vector2(left, top), new Vector2(right, top));

    /// <summary>Ground that hangs in the air.</summary>
    public LevelSketch Island(float left, float right, float top, float depth = 1.2f) =>
        Shape(PieceIds.Island, left, right, top, top - depth).Turf(new Vector2(left, top), new Vector2(right, top));

    /// <summary>Ground whose top runs straight from one point to another further right, at another height.</summary>
    public LevelSketch Incline(Vector2 from, Vector2 to, float bottom = -Rim)
    {
        var (high, low) = from.Y > to.Y ? (from, to) : (to, from);
        return Shape(PieceIds.Slope, high.X, low.X, high.Y, low.Y).Shape(PieceIds.Block, from.X, to.X, low.Y, bottom).Turf(from, to);
    }

    /// <summary>Grass, or sand under the sea, along a surface. It hangs to the right of the way from the one point to the other.</summary>
    public LevelSketch Turf(Vector2 from, Vector2 to)
    {
        Decoration(underSea ? DECO_TYPE.SEASAND : DECO_TYPE.GLASS_1, (from.X + to.X) / 2, (from.Y + to.Y) / 2, degrees: Angles.Of(to - from));
        return Set(() => Data.grassData[^1].spriteSize = new Vector2(Vector2.Distance(from, to) + 2 * TurfOverhang, TurfDepth));
    }

    public LevelSketch Decoration(DECO_TYPE type, float x, float y, float scale = 1, float degrees = 0) => Set(() => Data.grassData.Add(
        new GrassData { patternType = (int)type, position = new Vector2(x, y), scale = new Vector2(scale), rotationZ = degrees }));

    /// <summary>A row of thorns along a surface. Low down, they begin to the right of the tilt button, so that it hides none of them.</summary>
    public LevelSketch Thorns(float left, float right, float surface)
    {
        if (surface < Composition.TiltButton.Max.Y) left = Math.Min(Math.Max(left, Composition.TiltButton.Max.X), right);
        return Piece(PieceIds.Thorns, (left + right) / 2, surface + 0.22f, right - left);
    }

    public LevelSketch Wire(Vector2 from, Vector2 to) =>
        Piece(PieceIds.Wire, (from.X + to.X) / 2, (from.Y + to.Y) / 2, Vector2.Distance(from, to), degrees: Angles.Of(to - from));

    /// <param name="speed">In units a second; negative runs to the left.</param>
    public LevelSketch Conveyor(string id, float x, float y, float speed) => Piece(id, x, y).Set(() =>
        (Last.rotateDirection, Last.rotatingSpeed) = (speed < 0 ? RotateDirection.Left : RotateDirection.Right, 50 * Math.Abs(speed)));

    /// <summary>Makes the piece that was added last travel to a place and back.</summary>
    public LevelSketch MovingTo(float x, float y, float seconds = 2, float rest = 0) =>
        Set(() => (Last.isMoving, Last.endPosition, Last.movingTime, Last.midStopTime) = (true, new Vector3(x, y, 0), seconds, rest));

    /// <param name="strength">The seed's gravity scale in an up or down wind (negative lifts it), or its speed in a side wind.</param>
    /// <param name="reach">How far the wind blows from the fan's mouth.</param>
    public LevelSketch Fan(float x, float y, FAN_DIRECTION direction, float strength, float reach) => Set(() => Data.fanData.Add(new FanData
    {
        position = new Vector2(x, y),
        rotation = Angles.ToQuaternion(LevelBuilder.AngleOf(direction) ?? 0),
        scale = Vector3.One,
        direction = direction,
        fanSpeed = strength,
        fanSpinSpeed = 14,
        effectStartSpeed = 5,
        effectStartLifeTime = reach / 5,
        effectEmissionRateOverTime = 24,
        effectAreaLocalPosition = new Vector2(0, FanMouth + reach / 2),
        effectAreaScale = new Vector2(WindWidth, reach),
    }));

    /// <summary>A pair of portals; pairs take the two colours in turn.</summary>
    public LevelSketch Portals(Vector2 one, Vector2 other)
    {
        var pair = Data.portalData.Count / 2;
        Data.portalData.AddRange(new[] { one, other }.Select(place => new PortalData
        {
            portalNumber = pair + 1,
            portalColor = (PORTAL_COLOR)(pair % 2),
            myPosition = place.WithZ(1),
            myScale = Vector3.One,
        }));
        return this;
    }

    LevelSketch Set(Action change)
    {
        change();
        return this;
    }
}

using static Tarvine.Game.DecoManager;
using static Tarvine.Game.PieceIds;

namespace Tarvine.Workshop;

/// <summary>Words that stand pieces on a surface, or stretch them between two points.</summary>
public static class Props
{
    const float PlankLength = 3, PlankThickness = 0.3f, TrampolineHeight = 0.7f, FanHeight = 1.2f, Gap = 0.01f;

    extension(LevelSketch level)
    {
        /// <summary>A loose crate, log or barrel.</summary>
        public LevelSketch LooseOn(string id, float x, float surface, float size = 1) =>
            level.Piece(id, x, surface + size / 2 + Gap, size, size, loose: true);

        /// <summary>A plank, or a bamboo, whose middle line runs between two points.</summary>
        public LevelSketch Beam(Vector2 from, Vector2 to, bool loose = false, string id = Plank) => level.Piece(
            id, (from.X + to.X) / 2, (from.Y + to.Y) / 2, Vector2.Distance(from, to) / PlankLength, 1, Angles.Of(to - from), loose);

        /// <summary>A loose plank that lies on a surface.</summary>
        public LevelSketch PlankOn(float left, float right, float surface) =>
            level.Beam(new(left, surface + PlankThickness / 2 + Gap), new(right, surface + PlankThickness / 2 + Gap), loose: true);

        /// <summary>A loose plank that stands on end.</summary>
        public LevelSketch Domino(float x, float surface, float height = PlankLength) =>
            level.Beam(new(x, surface + Gap), new(x, surface + Gap + height), loose: true);

        /// <summary>A plank that turns on a pin through its middle.</summary>
        public LevelSketch SeesawAt(Vector2 pin, float length, float degrees = 0) =>
            level.Piece(Seesaw, pin.X, pin.Y, length / PlankLength, 1, degrees, loose: true).Decoration(DECO_TYPE.ROLLER_CENTER, pin.X, pin.Y);

        /// <summary>A wheel or paddles, free to turn.</summary>
        public LevelSketch Roller(string id, Vector2 pin, float degrees = 0) => level.Piece(id, pin.X, pin.Y, degrees: degrees, loose: true);

        public LevelSketch TrampolineOn(float x, float surface, float width = 2) =>
            level.Piece(Trampoline, x, surface + TrampolineHeight / 2, width / 2);

        public LevelSketch CutterOn(float x, float surface, float degrees = 0) => level.Piece(WireCutter, x, surface, degrees: degrees);

        /// <summary>A fan that stands on a surface and blows upwards.</summary>
        /// <param name="lift">How many times its weight pulls the seed up.</param>
        public LevelSketch UpdraftOn(float x, float surface, float lift, float reach) =>
            level.Fan(x, surface + FanHeight / 2, FAN_DIRECTION.TO_UP, -lift, reach);

        /// <summary>Turns the piece that was added last.</summary>
        public LevelSketch Turned(float degrees)
        {
            level.Last.rotation = Angles.ToQuaternion(degrees);
            return level;
        }

        /// <summary>A slab with turf on it, which travels from where the middle of its top is to another place and back.</summary>
        public LevelSketch Platform(Vector2 top, Vector2 to, float width, float seconds = 2, float rest = 0)
        {
            const float thickness = 0.6f;
            level.Piece(Block, top.X, top.Y - thickness / 2, width, thickness).MovingTo(to.X, to.Y - thickness / 2, seconds, rest);
            level.Last.grassChildren =
            [
                new GrassData
                {
                    patternType = (int)DECO_TYPE.GLASS_1,
                    position = new Vector2(0, 0.5f),
                    scale = new Vector2(1 / width, 1 / thickness),
                    spriteSize = new Vector2(width + 0.2f, 0.5f),
                },
            ];
            return level;
        }
    }
}

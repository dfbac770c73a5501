using static Tarvine.Game.PieceIds;

namespace Tarvine.Workshop;

/// <summary>Wooden machines that go to and fro.</summary>
public static class Pistons
{
    const float Pitch = 0.35f, HalfPlank = 0.15f, Play = 0.06f, HoistRest = 0.8f;

    extension(LevelSketch level)
    {
        /// <summary>A plank that slides by a stroke and back.</summary>
        public LevelSketch Slider(Vector2 from, Vector2 to, Vector2 stroke, float seconds, float rest)
        {
            var end = (from + to) / 2 + stroke;
            return level.Beam(from, to).MovingTo(end.X, end.Y, seconds, rest);
        }

        /// <summary>A crate on a rod, which thrusts by a stroke and draws back.</summary>
        public LevelSketch Plunger(Vector2 head, Vector2 stroke, float seconds, float rest, float size = 1)
        {
            var back = -Vector2.Normalize(stroke);
            return level.Slider(head + back * size / 2, head + back * (size / 2 + stroke.Length() + 0.3f), stroke, seconds, rest)
                .Piece(Crate, head.X, head.Y, size, size, Angles.Of(stroke)).MovingTo(head.X + stroke.X, head.Y + stroke.Y, seconds, rest);
        }

        /// <summary>
        /// A lift that needs no timing. Its deck slopes from the side where the seed boards to the side where it leaves, and while the deck
        /// is up, its post keeps the seed waiting.
        /// </summary>
        public LevelSketch Hoist(float boarding, float leaving, float low, float high, float seconds)
        {
            var (side, stroke, deck) = (MathF.Sign(leaving - boarding), new Vector2(0, low - high), high - HalfPlank);
            var post = boarding + side * (Play + HalfPlank);
            return level.Slider(new(post, deck + Play), new(post, low - 0.6f), stroke, seconds, HoistRest)
                .Slider(new(post - side * Play, deck), new(leaving - side * Play, deck - Pitch), stroke, seconds, HoistRest);
        }
    }
}

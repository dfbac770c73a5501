using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Words for steep and rounded rock, and for the dangers on it.</summary>
public static class Crags
{
    extension(LevelSketch level)
    {
        /// <summary>A bare rock that tapers from below the view to a point.</summary>
        public LevelSketch Needle(float x, float tip, float width = 2) => level.Shape(Peak, x - width / 2, x + width / 2, tip, -Rim);

        /// <summary>A rounded bank on ground of its own, level at the crest and upright at the foot, which may lie to either side.</summary>
        public LevelSketch Brow(Vector2 crest, Vector2 foot) => level.Shape(Shoulder, crest.X, foot.X, crest.Y, foot.Y)
            .Shape(Block, Math.Min(crest.X, foot.X), Math.Max(crest.X, foot.X), foot.Y, -Rim)
            .TurfAlong(Strokes.Arc(new Vector2(crest.X, foot.Y), Vector2.Abs(foot - crest), foot.X > crest.X ? 90 : 162, foot.X > crest.X
                ? 18 : 90));

        /// <summary>A quarter pipe that hangs in the air, upright at the lip and level at the foot, which may lie to either side.</summary>
        public LevelSketch Shell(Vector2 lip, Vector2 foot)
        {
            const float hollowShare = 0.88f;
            var size = (foot - lip) / hollowShare;
            return level.Shape(Bend, foot.X - size.X, foot.X, lip.Y, lip.Y + size.Y);
        }

        /// <summary>A flat-topped rock that widens like a tree's crown on a thin stem.</summary>
        public LevelSketch Toadstool(float left, float right, float top) =>
            level.Shape(Block, (left + right) / 2 - 0.35f, (left + right) / 2 + 0.35f, top - 0.5f, -Rim).Island(left, right, top, 0.9f);

        /// <summary>Thorns on any surface. They stand to the left of the way from the one point to the other.</summary>
        public LevelSketch ThornsAlong(Vector2 from, Vector2 to)
        {
            var centre = (from + to) / 2 + Vector2.Normalize(to - from).Rotated(90) * 0.22f;
            return level.Piece(PieceIds.Thorns, centre.X, centre.Y, Vector2.Distance(from, to), degrees: Angles.Of(to - from));
        }

        /// <summary>The Tarvine on a surface, under a gabled cage of wire.</summary>
        public LevelSketch CagedOn(float x, float surface) => level.TarvineOn(x, surface)
            .Wire(new(x - 1.5f, surface), new(x - 1.5f, surface + 2.3f)).Wire(new(x - 1.5f, surface + 2.3f), new(x, surface + 3))
            .Wire(new(x, surface + 3), new(x + 1.5f, surface + 2.3f)).Wire(new(x + 1.5f, surface + 2.3f), new(x + 1.5f, surface));

        /// <summary>A cutter that stands at a share of the way along a surface, to the left of the way from the one point to the other.</summary>
        public LevelSketch CutterAlong(Vector2 from, Vector2 to, float share)
        {
            var place = Vector2.Lerp(from, to, share);
            return level.CutterOn(place.X, place.Y, Angles.Of(to - from));
        }
    }
}

using static Tarvine.Game.PieceIds;
using static Tarvine.Workshop.LevelSketch;

namespace Tarvine.Workshop;

/// <summary>Words for the lie of the land. Every surface gets its turf.</summary>
public static class Landscape
{
    /// <summary>The share of a curved ground shape's size that its wall takes.</summary>
    const float Wall = 0.12f;

    extension(LevelSketch level)
    {
        /// <summary>Ground under a skyline that is given from left to right. Two points above each other make a cliff.</summary>
        public LevelSketch Terrain(params Vector2[] skyline)
        {
            foreach (var (from, to) in skyline.Zip(skyline.Skip(1)).Where(edge => edge.Second.X > edge.First.X))
                _ = from.Y == to.Y ? level.Ground(from.X, to.X, from.Y) : level.Incline(from, to);
            return level;
        }

        /// <summary>A slab in the air, whose top runs from one point to another further right.</summary>
        public LevelSketch Ledge(Vector2 from, Vector2 to, float thickness = 0.6f)
        {
            var centre = (from + to) / 2 + Vector2.Normalize(to - from).Rotated(-90) * thickness / 2;
            return level.Piece(Block, centre.X, centre.Y, Vector2.Distance(from, to), thickness, Angles.Of(to - from)).Turf(from, to);
        }

        public LevelSketch Ledge(float left, float right, float top, float thickness = 0.6f) => level.Ground(left, right, top, top - thickness);

        /// <summary>Rock that hangs down from above the view.</summary>
        public LevelSketch Ceiling(float left, float right, float underside) => level.Shape(Block, left, right, Rim, underside);

        public LevelSketch Stalactite(float x, float tip, float width = 1.6f) => level.Shape(Peak, x - width / 2, x + width / 2, tip, Rim);

        /// <summary>A round rock in the air, to hang a line on.</summary>
        public LevelSketch Peg(Vector2 centre, float radius = 0.3f) => level.Piece(Disc, centre.X, centre.Y, 2 * radius, 2 * radius);

        /// <summary>A gap between two pieces of ground, with thorns on its floor.</summary>
        public LevelSketch ThornPit(float left, float right, float floor = -3.9f) =>
            level.Ground(left, right, floor).Thorns(left + 0.1f, right - 0.1f, floor);

        /// <summary>A round hill that stands on a surface.</summary>
        public LevelSketch Mound(float left, float right, float surface, float height) =>
            level.Shape(Hill, left, right, surface + height, surface)
            .TurfAlong(Strokes.Arc(new Vector2((left + right) / 2, surface), new Vector2((right - left) / 2, height), 162, 18));

        /// <summary>A quarter pipe on ground of its own, upright at the lip and level at the foot, which may lie to either side.</summary>
        public LevelSketch Pipe(Vector2 lip, Vector2 foot)
        {
            var size = (foot - lip) / (1 - Wall);
            var (back, bottom) = (foot.X - size.X, lip.Y + size.Y);
            var surface = Strokes.Arc(new Vector2(foot.X, lip.Y), Vector2.Abs(foot - lip), foot.X > lip.X ? 198 : 270, foot.X > lip.X
                ? 270 : 342);
            return level.Shape(Curve, back, foot.X, lip.Y, bottom).Shape(Block, Math.Min(back, foot.X), Math.Max(back, foot.X), bottom, -Rim)
                .TurfAlong(surface);
        }

        /// <summary>Ground with a half pipe in it.</summary>
        public LevelSketch Hollow(float left, float right, float top, float depth)
        {
            var bottom = top - depth / (1 - Wall);
            var radii = new Vector2((right - left) * (1 - Wall) / 2, depth);
            return level.Shape(Valley, left, right, top, bottom).Shape(Block, left, right, bottom, -Rim)
                .TurfAlong(Strokes.Arc(new Vector2((left + right) / 2, top), radii, 198, 342));
        }

        public LevelSketch TurfAlong(Vector2[] surface)
        {
            foreach (var (from, to) in surface.Zip(surface.Skip(1))) level.Turf(from, to);
            return level;
        }
    }
}

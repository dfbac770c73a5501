namespace Tarvine.Workshop;

/// <summary>Parts of strokes that stand or hang, each a little different at every call.</summary>
public static class Joinery
{
    /// <summary>How far from a body a stroke is drawn, so that a shaky hand does not touch it.</summary>
    const float Clearance = 0.25f;

    /// <summary>A <see cref="Strokes.Bow"/> in short steps, for a fast seed, which loses speed at every corner.</summary>
    public static Vector2[] Sweep(Vector2 from, Vector2 towards, Vector2 to)
    {
        var (first, second) = ((from + towards) / 2, (towards + to) / 2);
        var middle = (first + second) / 2;
        return [.. Strokes.Bow(from, first, middle), .. Strokes.Bow(middle, second, to).Skip(1)];
    }

    extension(Luck pen)
    {
        /// <summary>A deck on two legs, whose feet are given on the surfaces that they are to stand on.</summary>
        public Vector2[] Trestle(Vector2 nearFoot, Vector2 nearEnd, Vector2 farEnd, Vector2 farFoot)
        {
            return [Foot(nearFoot), End(nearEnd), End(farEnd), Foot(farFoot)];

            Vector2 Foot(Vector2 place) => new(pen.Around(place.X, 0.2f), place.Y + Clearance);

            Vector2 End(Vector2 place) => new(pen.Around(place.X, 0.1f), pen.Around(place.Y, 0.2f));
        }

        /// <summary>A J on two legs, which catches the seed as it falls past a point and throws it to the right from a lip.</summary>
        public Vector2[] SkiJump(Vector2 inRun, Vector2 lip, float floor)
        {
            var top = new Vector2(inRun.X - pen.Between(0.4f, 0.8f), pen.Around(inRun.Y, 0.6f));
            var pull = new Vector2(inRun.X + pen.Between(0.4f, 1.8f), floor - pen.Between(0, 1.6f));
            lip = pen.Around(lip, 0.4f);
            return [new(top.X - 0.3f, floor + Clearance), .. Sweep(top, pull, lip), new(lip.X - 0.3f, floor + Clearance)];
        }

        /// <summary>
        /// A funnel in one line: a ramp from the near rim of a shaft up behind the seed, a leg, and a hood over the seed down to the far rim.
        /// </summary>
        public Vector2[] Cowl(Vector2 seed, Vector2 nearRim, Vector2 farRim) =>
        [
            nearRim + new Vector2(0, Clearance), new(seed.X - 0.7f, seed.Y - pen.Between(0.6f, 1.2f)),
            new(seed.X - pen.Between(1.1f, 1.4f), nearRim.Y + Clearance), new(seed.X - pen.Between(1.3f, 1.7f), seed.Y + 0.9f),
            new(farRim.X + pen.Between(0, 0.8f), seed.Y + pen.Between(0.4f, 0.9f)), farRim + new Vector2(0, Clearance),
        ];

        /// <summary>A hook that comes up the left of a peg or a wheel and over its top.</summary>
        public Vector2[] Crook(Vector2 centre, float radius) =>
            Strokes.Arc(centre, radius + Clearance + pen.Between(0, 0.1f), pen.Between(200, 240), 70);
    }
}

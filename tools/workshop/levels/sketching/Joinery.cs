namespace Tarvine.Workshop;

/// <summary>Parts of strokes that stand or hang, each a little different at every call.</summary>
public static class Joinery
{
    /// <summary>How far from a body a stroke is drawn, so that a shaky hand does not touch it.</summary>
    const float Clearance = 0.25f;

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
            return [new(top.X - 0.3f, floor + Clearance), .. Strokes.Bow(top, pull, lip), new(lip.X - 0.3f, floor + Clearance)];
        }

        /// <summary>A hook that comes up the left of a peg or a wheel and over its top.</summary>
        public Vector2[] Crook(Vector2 centre, float radius) =>
            Strokes.Arc(centre, radius + Clearance + pen.Between(0, 0.1f), pen.Between(200, 240), 70);
    }
}

/*
 * Wraps parts of an object's transform in getter and setter pairs and hands them to a
 * `ValueTween`, which joins the current `TweenRunner` as it is constructed. The getter is first
 * called when the tween first shows a value, or in `From`, so a delayed or appended tween starts
 * from wherever the object stands by then. The setter then writes the transform at every step, so
 * of two tweens on one value the one made later wins.
 */
namespace Tarvine.Engine;

/// <summary>Tweens of an object's placement. The object is their owner.</summary>
public static class ObjectTweens
{
    public static ValueTween TweenMove(this SceneObject self, Vector3 to, float duration) =>
        Tweens.To(self, () => self.Transform.Position, value => self.Transform.Position = value, to, duration);

    public static ValueTween TweenLocalMove(this SceneObject self, Vector3 to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalPosition, value => self.Transform.LocalPosition = value, to, duration);

    public static ValueTween TweenLocalX(this SceneObject self, float to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalX, value => self.Transform.LocalX = value, to, duration);

    public static ValueTween TweenLocalY(this SceneObject self, float to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalY, value => self.Transform.LocalY = value, to, duration);

    public static ValueTween TweenScale(this SceneObject self, Vector3 to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalScale, value => self.Transform.LocalScale = value, to, duration);

    /// <summary>
    /// All three axes get the same end: from (1, 3, 1), a `to` of 2 ends at (2, 2, 2).
    /// </summary>
    public static ValueTween TweenScale(this SceneObject self, float to, float duration) => self.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// Each step rereads the scale and replaces X alone, so this can run beside `TweenScaleY`: from
    /// (1, 1, 1), ends of 2 and 3 give (2, 3, 1).
    /// </summary>
    public static ValueTween TweenScaleX(this SceneObject self, float to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalScale.X, x => self.Transform.LocalScale = self.Transform.LocalScale with { X = x },
            to, duration);

    public static ValueTween TweenScaleY(this SceneObject self, float to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalScale.Y, y => self.Transform.LocalScale = self.Transform.LocalScale with { Y = y },
            to, duration);

    /// <summary>Turns to a local angle: the shorter way round, or by the plain difference, however many turns that makes.</summary>
    public static ValueTween TweenRotation(this SceneObject self, float to, float duration, bool shortestWay = true) =>
        new(self, () => new Vector4(self.Transform.LocalRotation), value => self.Transform.LocalRotation = value.X,
            new Vector4(to), duration)
        {
            TakesShortestTurn = shortestWay,
        };

    /// <summary>
    /// Tilt takes the plain difference, not the shorter turn: 350 to 10 runs down through 340.
    /// </summary>
    public static ValueTween TweenTilt(this SceneObject self, Vector2 to, float duration) =>
        Tweens.To(self, () => self.Transform.LocalTilt, value => self.Transform.LocalTilt = value, to, duration);

    /// <summary>
    /// Travels at an even pace (before easing) from where it stands through the points, along a smooth curve or straight legs.
    /// </summary>
    public static ValueTween TweenPath(this SceneObject self, IReadOnlyList<Vector3> points, float duration,
        bool curved = true, bool local = false)
    {
        var transform = self.Transform;
        // Built at the first report, so that the route begins where the object stands then; later
        // loops reuse it.
        Route? route = null;
        return Tweens.Between(self, 0, 1, duration, way =>
        {
            route ??= new Route([local ? transform.LocalPosition : transform.Position, .. points], curved);
            if (local) transform.LocalPosition = route.At(way);
            else transform.Position = route.At(way);
        });
    }
}

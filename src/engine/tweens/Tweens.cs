namespace Tarvine.Engine;

/// <summary>Makes tweens of any value, and finds running ones by owner or id.</summary>
public static class Tweens
{
    public static Sequence Sequence(Entity owner) => new(owner);

    public static ValueTween To(Entity owner, Func<float> get, Action<float> set, float end, float duration) =>
        new(owner, () => new Vector4(get()), value => set(value.X), new Vector4(end), duration);

    public static ValueTween To(Entity owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static ValueTween To(Entity owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(owner, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static ValueTween To(Entity owner, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(owner, () => get().ToVector(), value => set(Color.FromVector(value)), end.ToVector(), duration);

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static ValueTween Between(Entity owner, float from, float to, float duration, Action<float> report) =>
        To(owner, () => from, report, to, duration);

    public static bool IsTweening(object ownerOrId) => Matching(ownerOrId).Count > 0;

    /// <summary>The running tweens of one owner, without those that merely have it as their id.</summary>
    public static List<Tween> OwnedBy(Entity owner) => TweenRunner.Current.Active.FindAll(tween => tween.Owner == owner);

    public static void Kill(object ownerOrId) => Matching(ownerOrId).ForEach(tween => tween.Kill());

    public static void Complete(object ownerOrId) => Matching(ownerOrId).ForEach(tween => tween.Complete());

    /// <summary>Sends every tween to its end without calling anything.</summary>
    public static void CompleteAll() => TweenRunner.Current.Active.ForEach(tween => tween.Complete(withCallback: false));

    static List<Tween> Matching(object key) => TweenRunner.Current.Active.FindAll(tween => tween.Owner == key || key.Equals(tween.Key));
}

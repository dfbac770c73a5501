namespace Tarvine.Engine;

/// <summary>Advances the app's tweens once a frame, oldest first, so that of two on one value the later one wins.</summary>
sealed class TweenRunner
{
    static readonly PerRun<TweenRunner> current = new();

    readonly List<Tween> tweens = [];

    public static TweenRunner Current => current.Value;

    /// <summary>A snapshot of the tweens that play on their own.</summary>
    public List<Tween> Active => tweens.FindAll(tween => tween.IsActive && !tween.IsNested);

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (!tweens[i].IsNested) tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Crash(exception);
            }
        }
        tweens.RemoveAll(tween => tween.IsNested || !tween.IsActive);
    }
}

namespace Tarvine.Game;

/// <summary>How a switch that has been pressed leaves the level.</summary>
static class Flattening
{
    const float Duration = 0.5f;

    /// <summary>Squashes an object flat, and destroys it.</summary>
    public static IEnumerable<Wait> Away(SceneObject piece)
    {
        var size = piece.Transform.LocalScale;
        for (var time = 0f; time < Duration;)
        {
            time += Time.Delta;
            piece.Transform.LocalScale = new Vector3(size.X, size.Y * Math.Max(0, 1 - time / Duration), 0);
            yield return Wait.NextFrame;
        }
        piece.Destroy();
    }
}

namespace Tarvine.Game;

/// <summary>When to let go of a hint's stroke, kept with its picture so that a level saved in the editor keeps it too.</summary>
public sealed class HintTiming : Component
{
    public List<Vector2> stroke = [];
    public List<float> letGo = [];
    public float letGoEvery;
}

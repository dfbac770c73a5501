namespace Tarvine.Game;

/// <summary>For a button that is parked not far aside: beyond a range of local x it shrinks out of sight and reach.</summary>
public sealed class ShrinksOffStage : Component
{
    const float Wings = 80;

    Vector3 fullScale;

    public (float Left, float Right) Stage { get; set; }

    protected override void OnCreated()
    {
        fullScale = Transform.LocalScale;
        Resize();
    }

    protected override void OnLateUpdate() => Resize();

    void Resize()
    {
        var beyond = Math.Max(Stage.Left - Transform.LocalX, Transform.LocalX - Stage.Right);
        Transform.LocalScale = fullScale * Math.Clamp(1 - beyond / Wings, 0, 1);
    }
}

namespace Tarvine.Game;

/// <summary>Floats across the canvas from left to right, again and again.</summary>
public sealed class Drift : Component
{
    const float Edge = Canvas.Width / 2 + 180;

    /// <summary>In units per second.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate() => Transform.LocalX = Transform.LocalX > Edge ? -Edge : Transform.LocalX + Speed * Time.Delta;
}

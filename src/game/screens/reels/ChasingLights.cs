namespace Tarvine.Game;

/// <summary>Lights its children in turn, like the bulbs round a fairground stall.</summary>
public sealed class ChasingLights : Component
{
    const int Spacing = 2, FramesPerStep = 16;

    protected override void OnUpdate()
    {
        var step = Time.Frame / FramesPerStep % Spacing;
        for (var i = 0; i < Owner.Children.Count; i++) Owner.Children[i].SetActive(i % Spacing == step);
    }
}

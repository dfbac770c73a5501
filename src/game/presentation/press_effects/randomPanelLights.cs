namespace Tarvine.Game;

/// <summary>Makes the image on its object a bulb that changes colour every second.</summary>
public sealed class randomPanelLights : Component
{
    const string Atlas = "UI/Bulbs", First = "bulb_1", Second = "bulb_2";

    public IEnumerable<Wait> ChangeLightColor()
    {
        while (Get<Image>() is { } bulb)
        {
            yield return Wait.Seconds(1);
            bulb.Sprite = Resources.Sprite($"{Atlas}/{(bulb.Sprite?.Name == First ? Second : First)}");
        }
    }

    protected override void OnEnabled() => StartRoutine(ChangeLightColor());

    protected override void OnDisabled() => StopRoutines();
}

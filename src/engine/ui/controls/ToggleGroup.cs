namespace Tarvine.Engine.UI;

/// <summary>Keeps at most one of the toggles in its subtree on.</summary>
public sealed class ToggleGroup : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Owner.GetAllInChildren<Toggle>(includeInactive: true))
        {
            if (toggle != chosen && toggle.Group == this) toggle.IsOn = false;
        }
    }
}

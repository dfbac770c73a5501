namespace Tarvine.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public class Toggle : Control
{
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ShowMark();
            if (value) Group?.SwitchOffAllBut(this);
            OnChanged?.Invoke(value);
        }
    }

    public Action<bool>? OnChanged { get; set; }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>The nearest group on its object or an ancestor.</summary>
    public ToggleGroup? Group => Owner?.GetInParents<ToggleGroup>();

    protected override void OnCreated() => ShowMark();

    protected override void OnClicked() => IsOn = !IsOn || Group != null;

    void ShowMark() => Mark?.SetActive(isOn);
}

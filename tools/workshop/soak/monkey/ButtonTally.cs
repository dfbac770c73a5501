namespace Tarvine.Workshop;

/// <summary>Which buttons have been in a scene, and how often each was pressed. Copies of one button count as one.</summary>
public sealed class ButtonTally
{
    readonly Dictionary<string, int> presses = [];

    public int Known => presses.Count;

    public IEnumerable<string> NeverPressed => presses.Where(button => button.Value == 0).Select(button => button.Key).Order();

    public int PressesOf(SceneObject button) => presses.GetValueOrDefault(NameOf(button));

    public void Press(SceneObject button) => presses[NameOf(button)] = PressesOf(button) + 1;

    /// <summary>Takes note of every button of the loaded scenes, the hidden ones too.</summary>
    public void Survey()
    {
        foreach (var button in SceneSearch.All<Control>(includeInactive: true)) presses.TryAdd(NameOf(button.Owner), 0);
    }

    public void Add(ButtonTally other)
    {
        lock (presses)
        {
            foreach (var (button, times) in other.presses) presses[button] = presses.GetValueOrDefault(button) + times;
        }
    }

    static string NameOf(SceneObject button) => string.Concat(button.ToString().Where(letter => !char.IsDigit(letter)));
}

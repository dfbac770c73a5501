/*
 * Show and Hide switch one shared object on and off, which the Instance getter builds when there
 * is none. OnCreated fills its canvas with a curtain that holds a label and a spinner. It keeps
 * both, the label for Text to write to and the spinner for OnUpdate to turn.
 */
namespace Tarvine.Game;

/// <summary>Darkens the screen under a spinner and one line of text. It is built at first use, and goes with the loaded scene.</summary>
public sealed class IndicatorWithMessage : Component
{
    public const string FontPath = "SystemFont";

    const float Depth = 940;
    const float SpinnerDegreesPerSecond = 240;

    static readonly PerRun<State> state = new();

    Label? message;
    SceneObject? spinner;

    public string Text
    {
        get => message?.Text ?? "";
        set
        {
            Debugger.Assert(message is not null, "IndicatorWithMessage.Text : Message is null.");
            message?.Text = value;
        }
    }

    /// <summary>
    /// An instance destroyed with its scene fails Exists, so the next use builds another.
    /// </summary>
    static IndicatorWithMessage Instance => Exists(state.Value.instance)
        ? state.Value.instance
        : state.Value.instance = Ui.Canvas("__IndicatorWithMessage__", Depth).Spawn().Add<IndicatorWithMessage>();

    public static void Show(string message)
    {
        Instance.Owner.SetActive(true);
        Instance.Text = message;
    }

    /// <summary>
    /// Before the first show this builds the object and leaves it inactive.
    /// </summary>
    public static void Hide() => Instance.Owner.SetActive(false);

    protected override void OnCreated()
    {
        var font = Resources.Load<TextStyle>(FontPath) ?? new TextStyle();
        var text = Ui.Label("Text", "", font with { Size = 30 }, Color.White, Canvas.Width, 100);
        spinner = Ui.Image("Spinner", "Shop/spinner").At(0, 90);
        Owner.Add(Ui.Curtain("Panel", Color.Black.WithAlpha(0.8f)).With(text, spinner));
        message = text.Require<Label>();
    }

    /// <summary>
    /// At 240 degrees per second a full turn takes 1.5 seconds, whatever the frame rate.
    /// </summary>
    protected override void OnUpdate() => spinner?.Transform.LocalRotation -= SpinnerDegreesPerSecond * Time.Step;

    sealed class State
    {
        public IndicatorWithMessage? instance;
    }
}

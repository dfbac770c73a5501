namespace Tarvine.Game;

/// <summary>
/// A few lines of text over the game, for development: each new <see cref="message"/> goes on top, and the oldest drops out.
/// </summary>
public sealed class DebugStreamer : Component
{
    public enum Anchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

    const string Spinner = @"-\|/";
    const float Depth = 3000;

    sealed class State
    {
        public string message = "";
    }

    static readonly PerRun<State> state = new();

    /// <summary>Ends each line with the next step of a spinner.</summary>
    public bool showLineMovement;

    public Anchor anchorAt = Anchor.LowerLeft;
    public int numberOfLines = 5;

    /// <summary>How far the text keeps from the edges that it is anchored to.</summary>
    public int pixelOffset = 5;

    readonly List<string> history = [];
    Label text = null!;
    (Anchor, int) placedFor;
    string shownMessage = "";
    int patternIndex;

    public static string message { get => state.Value.message; set => state.Value.message = value; }

    protected override void OnCreated()
    {
        text = Ui.Label("Text", "", new TextStyle { Size = 18, Bold = false, OutlineWidth = 2 }, Color.White).Require<Label>();
        Ui.Canvas("Debug Streamer", Depth).With(text.Owner).MakePersistent();
        Place();
    }

    protected override void OnUpdate()
    {
        if (message != shownMessage)
            Show(message);
        if (placedFor != (anchorAt, pixelOffset))
            Place();
    }

    protected override void OnDisabled() => text.Owner.Root.Destroy();

    void Show(string line)
    {
        shownMessage = line;
        history.Insert(0, showLineMovement ? $"{line}\t{Spinner[patternIndex]}" : line);
        patternIndex = (patternIndex + 1) % Spinner.Length;
        while (history.Count > Math.Max(0, numberOfLines))
            history.RemoveAt(history.Count - 1);

        text.Text = string.Join('\n', history);
        Place();
    }

    void Place()
    {
        placedFor = (anchorAt, pixelOffset);
        var side = new Vector2((int)anchorAt % 3 - 1, 1 - (int)anchorAt / 3);
        text.Style = text.Style with { Align = side.X < 0 ? TextAlign.Left : side.X > 0 ? TextAlign.Right : TextAlign.Center };

        var inset = new Vector2(pixelOffset * Canvas.Height / Screen.Height);
        text.Owner.At(side * ((Canvas.Size - text.Block.Size) / 2 - inset));
    }
}

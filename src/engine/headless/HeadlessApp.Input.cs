namespace Tarvine.Engine;

// The player's hands. Positions are screen pixels; each call runs the frames that the gesture takes.
public partial class HeadlessApp
{
    public void Press(Vector2 at) => Send(new InputEvent(InputKind.PointerDown, at));

    public void MoveTo(Vector2 at) => Send(new InputEvent(InputKind.PointerMove, at));

    public void Release()
    {
        App.MakeCurrent();
        Send(new InputEvent(InputKind.PointerUp, Input.PointerPosition));
    }

    public void Click(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Presses on the first point, visits every point for one frame, and lets go.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var point in points) MoveTo(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10) =>
        Drag([.. Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames))]);

    public void KeyDown(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => Send(new InputEvent(InputKind.KeyUp, Key: key));

    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    public void Send(InputEvent input)
    {
        App.MakeCurrent();
        Input.Send(input);
        Step();
    }
}

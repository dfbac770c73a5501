namespace Tarvine.Game;

/// <summary>
/// Recognises strokes over a grid of three by three cells, numbered like a keypad from 1 at the bottom left to 9 at the top right.
/// It needs an <see cref="InputManager"/> in the scene.
/// </summary>
public sealed class InputPatternManager : SingletonComponent<InputPatternManager>
{
    const int NoCell = -1, CentreCell = 5;

    /// <summary>The camera whose picture the grid covers; the main one unless set.</summary>
    public Camera? viewCamera;

    readonly Dictionary<string, Action> map = [];
    int patternIndex = NoCell;
    string pattern = "";

    /// <summary>
    /// Runs the callback for each stroke through the cells whose digits are given. The first callback for a pattern stays.
    /// </summary>
    public static void RegisterPattern(string pattern, Action callback)
    {
        if (IsValid(pattern, callback)) Instance.map.TryAdd(pattern, callback);
    }

    /// <summary>Forgets a pattern, if it was registered with this very callback.</summary>
    public static void UnRegisterPattern(string pattern, Action callback)
    {
        if (IsValid(pattern, callback) && Instance.map.GetValueOrDefault(pattern) == callback) Instance.map.Remove(pattern);
    }

    /// <summary>The cell whose hit circle holds a screen point; -1 between the circles.</summary>
    public int PatternIndex(Vector3 screenPoint)
    {
        if (viewCamera is not { } camera) return NoCell;

        var offset = camera.ScreenToWorld(screenPoint.XY()) - camera.Transform.Position2D;
        var half = camera.WorldBounds.Size / 2;
        var (column, row) = (Third(offset.X, half.X), Third(offset.Y, half.Y));
        var centre = half * new Vector2(column, row) * 2 / 3;
        return Vector2.Distance(offset, centre) < (half.X + half.Y) / 10 ? CentreCell + column + 3 * row : NoCell;

        static int Third(float offset, float half) => offset < -half / 3 ? -1 : offset >= half / 3 ? 1 : 0;
    }

    public void OnMouseDown(Vector3 point)
    {
        patternIndex = PatternIndex(point);
        if (patternIndex != NoCell) pattern = $"{patternIndex}";
    }

    public void OnMouseDrag(Vector3 point)
    {
        var cell = PatternIndex(point);
        if (patternIndex == NoCell || cell == NoCell || cell == patternIndex) return;

        patternIndex = cell;
        pattern += cell;
    }

    public void OnMouseUp(Vector3 point)
    {
        if (patternIndex != NoCell && PatternIndex(point) != NoCell) map.GetValueOrDefault(pattern)?.Invoke();
    }

    protected override void OnStart()
    {
        viewCamera ??= Camera.Main;
        InputManager.onMouseDown += OnMouseDown;
        InputManager.onMouseDrag += OnMouseDrag;
        InputManager.onMouseUp += OnMouseUp;
    }

    protected override void OnDestroyed()
    {
        InputManager.onMouseDown -= OnMouseDown;
        InputManager.onMouseDrag -= OnMouseDrag;
        InputManager.onMouseUp -= OnMouseUp;
    }

    static bool IsValid(string pattern, Action callback)
    {
        Debugger.Assert(!string.IsNullOrEmpty(pattern));
        Debugger.Assert(callback != null);
        return !string.IsNullOrEmpty(pattern) && callback != null;
    }
}

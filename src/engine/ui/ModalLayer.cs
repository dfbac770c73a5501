namespace Tarvine.Engine.UI;

/// <summary>
/// While it runs, the canvas that it lies on has all the input: nothing behind that canvas can be touched, and <see cref="Input"/>
/// reports nothing to anyone. For what stands over the whole game, such as a system alert or a full-screen ad.
/// </summary>
public sealed class ModalLayer : Component
{
    static readonly PerRun<List<ModalLayer>> running = new();

    /// <summary>The back key was pressed while this was the frontmost layer.</summary>
    public Action? OnBack { get; set; }

    Canvas? Canvas => Owner.GetInParents<Canvas>();

    protected override void OnEnabled()
    {
        running.Value.Add(this);
        Input.IsBlocked = true;
    }

    protected override void OnDisabled()
    {
        running.Value.Remove(this);
        Input.IsBlocked = running.Value.Count > 0;
    }

    internal static bool Covers(Camera camera)
    {
        foreach (var layer in running.Value)
        {
            if (layer.Canvas == camera) return true;
        }
        return false;
    }

    internal static void DispatchBackKey()
    {
        if ((Input.Raw.Buttons.Pressed & InputState.BitOf(Key.Back)) == 0) return;
        Log.Guard(running.Value.OrderBy(layer => layer.Canvas?.Depth).LastOrDefault()?.OnBack);
    }
}

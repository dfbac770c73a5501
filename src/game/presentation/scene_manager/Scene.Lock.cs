namespace Tarvine.Game;

// The lock. Locks do not nest: one unlock ends any number of them.
public static partial class Scene
{
    public static bool IsLocked => state.Value.IsLocked;

    public static void Lock() => Lock(false, "");

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, "Loading...");

    public static void Lock(string message) => Lock(true, message);

    /// <summary>Keeps input from the screen objects in front.</summary>
    /// <param name="enableCurtain">Also darkens the screen under the busy indicator and the message.</param>
    public static void Lock(bool enableCurtain, string message)
    {
        Log.Info("Scene.Lock");
        SetFrontCurtains(true);
        if (enableCurtain)
            IndicatorWithMessage.Show(message);
        state.Value.IsLocked = true;
    }

    public static void Unlock()
    {
        Log.Info("Scene.UnLock");
        SetFrontCurtains(false);
        IndicatorWithMessage.Hide();
        state.Value.IsLocked = false;
    }
}

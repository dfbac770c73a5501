namespace Tarvine.Game;

/// <summary>Switches an object that covers the screen and swallows touches. One hide ends any number of shows.</summary>
public sealed class ClickBlocker : SingletonComponent<ClickBlocker>
{
    /// <summary>In a scene that has none, showing and hiding do nothing.</summary>
    public SceneObject? clickBlocker;

    public static void ShowBlocker() => Instance.clickBlocker?.SetActive(true);

    public static void HideBlocker() => Instance.clickBlocker?.SetActive(false);
}

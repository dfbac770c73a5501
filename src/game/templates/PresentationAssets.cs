/*
 * Fills the scene loader and the resource registry under keys that their users define, so Register
 * has to run before one of those keys is looked up; settings are stored as ready objects,
 * templates as functions that build them.
 */
namespace Tarvine.Game;

/// <summary>The settings and templates that the presentation library looks up by name.</summary>
public static class PresentationAssets
{
    /// <summary>
    /// Each name becomes a clip path, so "tick" loads Audio/tick; a name added here needs a clip
    /// there.
    /// </summary>
    static readonly string[] interfaceSounds = ["button", "tick", "ping", "showPopup"];

    public static void Register()
    {
        SceneLoader.Register(Scene.DefaultLoadingScene, TransitionTemplates.BuildLoadingScene);
        Resources.RegisterTemplate(GUISceneSpotlight.TemplatePath, TransitionTemplates.Spotlight);
        Resources.RegisterTemplate(GUISceneSpotlight.CustomImagePath, TransitionTemplates.SpotImage);
        Resources.Register(IndicatorWithMessage.FontPath, new TextStyle { Bold = false });
        Resources.Register(VTPool.SettingsAssetName, new VTPool { templatePath = "pool" });
        Resources.Register(VTTheme.themeSettingsAssetName, new VTTheme { themeInfos = [new ThemeInfo("Default")] });
        Resources.RegisterTemplate(SpriteScrollbarExt.MaterialPath, () => Ui.Fill("Bar", Color.Clear, 1, 1));
        Resources.Register(VTSound.themeSettingsAssetName, new VTSound
        {
            audioClips = [.. interfaceSounds.Select(name => Resources.Audio($"Audio/{name}"))],
        });
    }
}

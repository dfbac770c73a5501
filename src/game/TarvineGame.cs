namespace Tarvine.Game;

/// <summary>Puts the game together: its scenes, its templates and the phone that it runs on.</summary>
public static class TarvineGame
{
    /// <summary>Makes every scene and template known by its name. Nothing is loaded, and nothing runs.</summary>
    public static void RegisterContent()
    {
        PlatformModule.Register();
        SceneLoader.Register(SplashScene.Name, SplashScene.Build);
        SceneLoader.Register(MainScene.Name, MainScene.Build);
        SceneLoader.Register(LoadingScene.Name, LoadingScene.Build);
        PlayScene.Register();
        SceneLoader.Register(EditorScene.Name, EditorScene.Build);
        ConsentTemplates.Register();
        Zorvik.Server.Register();
        PresentationAssets.Register();
    }

    /// <summary>Starts the game as a launch does: the phone, what lives for the whole run, and the first scene.</summary>
    public static void Start()
    {
        ProgressGuards.Declare();
        Phone.Install();
        SaveNotice.Start();
        RegisterContent();
        Zorvik.Server.SpawnIfEnabled();

        // The editor does without the start-up, which would count as a visit of the player, until its tool for the game asks for it.
        SceneLoader.Load(TypedSettings.Editor.IsOn ? EditorScene.Name : SplashScene.Name);
    }
}

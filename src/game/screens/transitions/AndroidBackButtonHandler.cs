namespace Tarvine.Game;

/// <summary>The back key: from a level it leads home, and on the main screen it asks whether to leave the game.</summary>
public sealed class AndroidBackButtonHandler : Component
{
    public string title = "Exit Game", message = "Are you sure you want to exit?", yesButton = "Yes", noButton = "No";
    public GameplayUIManager? gameplayUiManager;

    protected override void OnUpdate()
    {
        if (!Input.KeyReleased(Key.Back)) return;
        if (SceneLoader.Active.Name == MainScene.Name)
        {
            App.FindService<IAlerts>()?.Show(title, message, [yesButton, noButton], OnAnswered);
            return;
        }

        gameplayUiManager = SceneSearch.First<GameplayUIManager>();
        gameplayUiManager?.GoToHome();
    }

    static void OnAnswered(int button)
    {
        if (button == 0) App.Quit();
    }
}

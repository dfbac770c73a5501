/*
 * Overwrites saved coins, seeds and progress, so that a state can be reached without playing to
 * it. LevelCheat passes through MoveFrontier, which saves the number and redraws the screen
 * together, while ChangeLevelSet saves its letter first and redraws after a wait behind the
 * loading panel. OnStart hides the section that holds these controls.
 */
namespace Tarvine.Game;

// Shortcuts for developers. Nothing in the game shows their section.
public sealed partial class LevelSelectionUIManager
{
    const int CheatCoins = 10000;
    const float LevelSetSeconds = 2;
    const string LevelSetKey = "DataSet";

    public SceneObject cheatSection = null!, loadingPanel = null!;
    public TextInput cheatLevelInputField = null!;
    public Label testLevelSet = null!;

    public void AddCoinByCheatBtn()
    {
        Prefs.SetInt(ReferenceBook.COIN, CheatCoins);
        SoundController.Play(cues => cues.coinGetting);
    }

    public void SetAllSeedAvailableByCheatBtn() =>
        ArrayPrefs.SetBoolArray(ReferenceBook.HAVING_CHARACTERS, [.. Enumerable.Repeat(true, ReferenceBook.HavingCharactersSize)]);

    /// <summary>Makes the number in the input field the highest solved level.</summary>
    public void LevelCheat()
    {
        // Text that is not a whole number changes nothing. An entry of 0 leaves level 1 as the
        // first unsolved one.
        if (int.TryParse(cheatLevelInputField.Text, out var solved)) MoveFrontier(Math.Clamp(solved, 0, LastLevel));
    }

    public void ChangeLevelSet()
    {
        testLevelSet.Text = testLevelSet.Text == "A" ? "B" : "A";
        Prefs.SetString(LevelSetKey, testLevelSet.Text);
        StartRoutine(CoCahgneLevelSet());
    }

    IEnumerable<Wait> CoCahgneLevelSet()
    {
        loadingPanel.SetActive(true);
        yield return Wait.Seconds(LevelSetSeconds);
        loadingPanel.SetActive(false);
        SetUpMainScreen(skipLevel: false);
    }
}

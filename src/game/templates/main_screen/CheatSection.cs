/*
 * Builds the cheat strip and hands its parts to the main screen's manager, whose methods the
 * buttons call. The typed level, at most three characters, goes through cheatLevelInputField.
 */
namespace Tarvine.Game;

/// <summary>The developers' strip of shortcuts along the foot of the main screen.</summary>
public static class CheatSection
{
    public static SceneObject Build(LevelSelectionUIManager screen)
    {
        var typed = Kit.Text("Text", "", 26, 100);
        var levelSet = Kit.Button("LevelSet", "A", Tone.Blue, screen.ChangeLevelSet, 90, 64);
        screen.cheatLevelInputField = new TextInput { Label = typed.Require<Label>(), MaxLength = 3 };
        // The button's caption doubles as the display of the level set, so the manager gets the
        // label itself.
        screen.testLevelSet = levelSet.GetInChildren<Label>()!;
        return screen.cheatSection = Kit.Card("Cheats", 820, 96).Touchable().At(0, -306).With(
            Kit.Button("Coins", "Coins", Tone.Yellow, screen.AddCoinByCheatBtn, 150, 64).At(-315, 0),
            Kit.Button("AllSeeds", "Seeds", Tone.Yellow, screen.SetAllSeedAvailableByCheatBtn, 150, 64).At(-150, 0),
            Kit.Well("Solved", 130, 60).Touchable().At(20, 0).With(screen.cheatLevelInputField, typed),
            Kit.Button("SetSolved", "Solve", Tone.Green, screen.LevelCheat, 150, 64).At(175, 0),
            levelSet.At(340, 0));
    }
}

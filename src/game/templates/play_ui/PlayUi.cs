/*
 * Assembles the canvas that lies over a level. Build creates the GameplayUIManager, links it with
 * the GameManager in both directions and hands it to the button and popup builders, which bind
 * clicks to its methods and store their results in its fields. The popups are added in a last
 * step, after the title and buttons, so that they come in front of them.
 */
namespace Tarvine.Game;

/// <summary>What lies over a level: the HUD, the end popup and the popups of the play screen.</summary>
public static class PlayUi
{
    /// <summary>
    /// The buttons on the right step left from 592 by 80, to 512 and 432, which leaves 10 between
    /// buttons of 70.
    /// </summary>
    const float TopY = 314, CornerX = 592, Pitch = 80, ButtonSize = 70;

    /// <summary>Where the way home lies, in a level and on its end popup.</summary>
    public static Vector2 HomeCorner => new(-CornerX, TopY);

    public static SceneObject Build(GameManager level)
    {
        var hud = level.gameplayUIManager = new GameplayUIManager { gameManager = level };
        var title = Kit.Heading("LevelText", "", 36).At(0, TopY + 4);
        hud.levelText = title.Require<Label>();
        // Must be set before Popups runs, since that list places hud.gameEndUI and also looks up
        // its handler to attach the level reward popup.
        hud.gameEndUI = EndPopup.Build(hud);

        return Ui.Canvas("Hud").With(
            hud,
            new AndroidBackButtonHandler(),
            title,
            Kit.IconButton("BackImg", "Back", Tone.Blue, hud.GoToHome, ButtonSize).At(HomeCorner),
            HintButton(hud).At(CornerX - 2 * Pitch, TopY),
            hud.btnRestart = Kit.IconButton("RetryImg", "Retry", Tone.Green, hud.Retry, ButtonSize).At(CornerX - Pitch, TopY),
            Kit.IconButton("SettingImg", "Menu", Tone.Blue, hud.ShowSettingPopup, ButtonSize).At(CornerX, TopY),
            TiltButton.Build(at: new Vector2(-CornerX, -256), ButtonSize)).With(Popups(hud));
    }

    /// <summary>From the back to the front.</summary>
    static SceneObject[] Popups(GameplayUIManager hud) =>
    [
        hud.settingPanel = SettingsPopup.ForPlay(hud),
        hud.UseCoinForHintPopup = Questions.HintForCoins(),
        hud.levelSkipPopup = Questions.SkipForVideo(hud),
        Questions.FreeTry(),
        hud.gameEndUI,
        hud.gameEndUI.Require<GameEndPopupHandler>().LevelRewardPopup = LevelRewardPopup.Build(),
        hud.RandomSeedPopup = SlotMachinePopup.Build(),
        hud.GrowingPotNaviPopup = PotPrompt.Build(),
        hud.loadingPanel = LoadingScene.Still(),
    ];

    static SceneObject HintButton(GameplayUIManager hud)
    {
        const float seconds = 3;
        var shake = new Animation(GameplayUIManager.HintShake, seconds).Pose("Face", (face, time) =>
        {
            // Only the positive half of a one second wave counts, so the button shakes for half a
            // second and rests for the next half, three times in all. At 0.25 the vigour is 1 and
            // the face is 1.18 times its size.
            var vigour = Math.Max(0, MathF.Sin(time * MathF.Tau));
            face.Transform.LocalRotation += 14 * vigour * MathF.Sin(time * 40);
            face.Transform.LocalScale *= 1 + 0.18f * vigour;
        });
        hud.btnHint = Kit.IconButton("HintBtn", "Hint", Tone.Yellow, hud.ShowHint, ButtonSize).Clicking()
            .With(new Animator { Animations = [shake] });
        // Both icons take the same spot on the face, so they cover each other unless one is
        // hidden.
        hud.btnHint.Face().With(hud.hintAdIcon = Kit.Icon("Video", 36).At(-26, -24), hud.hintCoinIcon = Kit.Coin("Coin", 32).At(-26, -24));
        return hud.btnHint;
    }
}

/*
 * Builds the button sets for a won and a lost level and stores the buttons in the HUD's fields, so
 * that the HUD can move them later. Win and Fail each join a home button with a Row, whose buttons
 * start at the parked x positions that GameplayUIManager defines. The clicks are bound to methods
 * of the same HUD, so it must exist before either set is built.
 */
namespace Tarvine.Game;

/// <summary>The end popup's buttons. They wait aside, shrunk to nothing, until the HUD moves them into their row.</summary>
public static class EndButtons
{
    /// <summary>The row keeps clear of a banner along the foot of the screen.</summary>
    const float RowY = -260, RowScale = 0.7f, Height = 90, Wide = 280;

    public static SceneObject Win(GameplayUIManager hud)
    {
        hud.btnSmallRetry = Kit.IconButton("Retry", "Retry", Tone.Blue, hud.RetryWithoutLog, Height);
        hud.btnNext = Kit.Button("Next", "Next", Tone.Green, hud.NextLevel, Wide, Height, icon: "Play");
        hud.doubleRewardBtn = Kit.Button("Double", "Coins ×2", Tone.Yellow, hud.PushDoubleRewardAdBtn, Wide, Height, icon: "Video")
            .Clicking();
        // The gauge hangs on the button's face at y 6 - 45 = -39, just inside the lower edge of
        // the 90 high button.
        hud.doubleRewardBtn.Face().Add(Kit.Gauge("Gauge", 250, out hud.doubleRewardGauge).Scaled(0.6f).At(0, 6 - Height / 2));
        hud.btnRandomSeed = Kit.Button("RandomSeed", "Lucky seed", Tone.Yellow, hud.PushRandomSeedBtn, Wide + 20, Height, icon: "Video");
        hud.btnRandomSeed.Face().Add(Kit.Icon("Dice", 52).At(Wide / 2, 40).With(new IdleMotion { Rock = 16, Period = 0.6f }));

        // The home button of this set is the one kept in hud.btnHome; Fail builds another and
        // leaves that field alone.
        return new SceneObject("Win").With(
            hud.btnHome = Home(hud),
            Row((-440, 400),
                hud.btnSmallRetry.At(GameplayUIManager.RetryParkedX, 0),
                hud.doubleRewardBtn.At(GameplayUIManager.DoubleParkedX, 0),
                hud.btnRandomSeed.At(GameplayUIManager.RandomParkedX, 0),
                hud.btnNext.At(GameplayUIManager.NextParkedX, 0)),
            hud.comingSoonGroup = Kit.Card("ComingSoon", 620, 96).At(0, RowY).With(
                Kit.Text("Text", "That was the last one!", 32).At(0, 17),
                Kit.Note("Note", "More levels are coming soon.", 22).At(0, -19),
                new PopIn { Delay = 0.6f }).Inactive());
    }

    public static SceneObject Fail(GameplayUIManager hud)
    {
        hud.btnRetryWhenFail = Kit.Button("Retry", "Retry", Tone.Green, hud.Retry, Wide, Height, icon: "Retry");
        hud.btnSkipLevel = Kit.Button("Skip", "Skip level", Tone.Yellow, hud.PushSkipLevelBtn, Wide + 20, Height, icon: "Video");
        // Both buttons of the row are parked at the same x, so they overlap until they are moved
        // apart.
        return new SceneObject("Fail").With(
            Home(hud),
            Kit.Heading("Title", "Oh no!", 88).At(0, 200).With(new PopIn(), new IdleMotion { Rock = 2, Period = 3 }),
            Row((-360, 360),
                hud.btnSkipLevel.At(GameplayUIManager.FailParkedX, 0),
                hud.btnRetryWhenFail.At(GameplayUIManager.FailParkedX, 0)));
    }

    static SceneObject Home(GameplayUIManager hud) =>
        Kit.IconButton("Home", "Home", Tone.Blue, hud.GoToHomeWithoutLog, 70).At(PlayUi.HomeCorner);

    /// <summary>
    /// The row is scaled by 0.7 and each button by 1 / 0.7, about 1.43, so the buttons keep their
    /// own size while distances along the row shrink: a button at x 400 appears 280 from the
    /// centre. The parked positions are therefore in row units.
    /// </summary>
    static SceneObject Row((float Left, float Right) stage, params SceneObject[] buttons) =>
        new SceneObject("Row").At(0, RowY).Scaled(RowScale)
            .With([.. buttons.Select(button => button.Scaled(1 / RowScale).With(new ShrinksOffStage { Stage = stage }))]);
}

namespace Tarvine.Game;

/// <summary>The main screen: a level's card in a meadow, the shops down the left edge and the day's business down the right.</summary>
public static class MainScene
{
    public const string Name = nameof(Director.SCENE_LIST.FirstScene);
    const float EdgeX = 566, TopY = 208, Pitch = 126;

    /// <summary>Over the screen and its own cover, under the title card of a challenge.</summary>
    const float IntroCoverDepth = 10.5f;

    public static void Build(LoadedScene scene)
    {
        // Before the screen, so that it starts while the run's first start is not yet marked.
        var introCover = IntroCover();
        scene.Add(introCover.Owner);

        var screen = new LevelSelectionUIManager { fader = Scenery.Cover(alpha: 1) };
        var canvas = Ui.Canvas("Main").With(screen, Scenery.Meadow(), Residents(), LevelCard.Build(screen), TopBar(screen, out var coins));
        var challenge = ChallengePopup.Build(screen, out var challengeButton);
        var missions = MissionBox.Build(coins);

        canvas.With(
            Kit.Tile("Pens", "Pen", "Pens", Tone.Blue, screen.PushBrushBtn).At(-EdgeX, TopY),
            Kit.Tile("Seeds", "Seed", "Seeds", Tone.Blue, screen.PushCharacterBtn).At(-EdgeX, TopY - Pitch),
            Kit.Tile("Skies", "Picture", "Skies", Tone.Blue, screen.PushBgBtn).At(-EdgeX, TopY - 2 * Pitch),
            missions.Owner.At(EdgeX, TopY - Pitch),
            FreeCoinOffer.Tile(coins.Find("CoinIcon")!, out screen.freeCoinbtn).At(EdgeX, TopY),
            challengeButton.At(EdgeX, TopY - 3 * Pitch));
        canvas.With(PotButton.Build(screen, at: new Vector2(EdgeX, TopY - 2 * Pitch)));

        canvas.With(Popups(screen, missions)).With(
            challenge,
            CheatSection.Build(screen),
            screen.loadingPanel = LoadingScene.Still(),
            screen.introPanel = IntroPanel.Build(introCover),
            screen.fader.Owner,
            screen.quitPopup = Questions.Quit());
        scene.Add(canvas);
        scene.Add(ChallengePopup.TitleCard(screen));
    }

    /// <summary>A page over the whole screen, clear until the intro's story fades into it, on a camera that goes with it.</summary>
    static IntroManager IntroCover()
    {
        var cover = new IntroManager { fadeScreen = Scenery.Page("FadeScreen").Tinted(Color.White.WithAlpha(0)).Inactive() };
        cover.ourCamera = Ui.Canvas("IntroCover", IntroCoverDepth).With(cover, cover.fadeScreen).Require<Canvas>();
        return cover;
    }

    /// <summary>From the back to the front.</summary>
    static SceneObject[] Popups(LevelSelectionUIManager screen, DailyMissionManager missions) =>
    [
        screen.ItemSettingUI = ShopPanel.Build(),
        screen.growingPopup = PotFrame.Build(),
        screen.SettingUI = SettingsPopup.ForMainScreen(screen),
        screen.skipLevelPanel = Questions.SkipForCoins(screen),
        missions.dailyMissionPopup,
        screen.dailyRewardPanel = DailyRewardPopup.Build(screen),
        screen.notifyRewardPanel = CoinNotices.Gift(),
        CoinNotices.NotEnough(),
        screen.enjoyingPopup = Questions.Rating(),
        Director.Instance.storeUpdatePanel = Questions.StoreUpdate(),
    ];

    static SceneObject TopBar(LevelSelectionUIManager screen, out SceneObject coins)
    {
        var starCount = Kit.Heading("StarCount", "", 21).At(8, 1);
        screen.starCountText = starCount.Require<Label>();
        coins = Kit.CoinCounter(out screen.coinText, out _).At(Kit.CoinCorner);
        return new SceneObject("TopBar").With(
            Kit.IconButton("Settings", "Settings", Tone.White, screen.ShowSettingPopup).At(-578, 310),
            Kit.Gauge("StarGauge", 200, out screen.starGaugeBar).At(-396, 312)
                .With(starCount, Ui.Image("Star", "UI/Star", 58, 58).At(-102, 3)),
            Ui.Image("Logo", "UI/Logo", 293, 110).At(0, 298).With(new IdleMotion { Bob = new Vector2(0, 3), Period = 3.4f }),
            coins);
    }

    static SceneObject Residents() => new SceneObject("Residents").At(0, Scenery.GroundY).With(
        new SceneObject("SeedInUse", new SeedInUse()).At(-330, 0).With(HoppingSeed.Build(0, 130)),
        Scenery.Tarvine(200).At(372, 0));
}

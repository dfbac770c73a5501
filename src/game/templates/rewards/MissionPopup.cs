/*
 * Builds the mission list, the claim buttons, the vines, the seed wheel and the wheel's buttons on
 * one moving panel, all driven by a single DailyMissionPopupHandler. Each helper takes that
 * handler, fills in the fields for the parts it makes, and returns the root to be placed in the
 * tree. The handler must therefore exist before any helper runs. The faces overlap, and the
 * helpers leave most of them active, so which of them shows is not settled here.
 */
namespace Tarvine.Game;

/// <summary>The mission popup's two faces: the list of missions with the coin claim, and the seed wheel.</summary>
static class MissionPopup
{
    const float RowPitch = 112, ClaimY = -236, WheelY = 10;

    public static DailyMissionPopupHandler Build(SceneObject coinInBack)
    {
        var counter = Kit.CoinCounter(out var balance, out var coinIcon).At(Kit.CoinCorner);
        // The payout uses the popup's own counter as its target, while coinInBack is the balance
        // on the screen behind, kept for the handler.
        var popup = new DailyMissionPopupHandler
        {
            coinInBack = coinInBack,
            coinText = balance,
            flyingCoinCotroller = FreeCoinOffer.Claim(coinIcon, balance),
        };
        // The children's order is their drawing order. The payout comes last, at the claim
        // buttons' height, so that its coins fly over the counter and the buttons.
        popup.movePanel = new SceneObject("MovePanel").With(
            List(popup), ClaimButtons(popup), Vines(popup), Wheel(popup), WheelButtons(popup), counter,
            popup.flyingCoinCotroller.Owner.At(0, ClaimY));
        new SceneObject("DailyMissionPopup", popup).With(Kit.Dim(popup.movePanel), popup.movePanel.InFineUnits()).Inactive();
        // The root was attached to the handler when it was made above, so callers reach it through
        // the handler's Owner.
        return popup;
    }

    static SceneObject List(DailyMissionPopupHandler popup)
    {
        popup.seedSprite = Ui.Image("Seed", Shelf.BlankSeed).Require<Image>();
        popup.notSeedSprite = RewardParts.Art("Item", "day_icon_bg", 0.9f).Require<Image>();
        // Both pictures lie on one tile, so either can serve the second mission. The lens enlarges
        // the seed while leaving the seed image's own scale alone.
        var itemIcon = RewardParts.Art("Icon", "day_icon_tile", 0.9f)
            .With(new SceneObject("Lens").Scaled(1.45f).With(popup.seedSprite.Owner), popup.notSeedSprite.Owner);

        // Row writes into this array, so it has to exist before the first call.
        popup.checkSigns = new SceneObject[3];
        // Only this row's text is fixed. The labels of the other two are kept in the handler, to
        // be filled in later.
        var watering = Row(0, RewardParts.Art("Icon", "day_icon_water", 0.9f), out var wateringText);
        wateringText.Text = "Water your pot";
        popup.secondMission = Row(1, itemIcon, out popup.secondMissionText);
        popup.levelMission = Row(2, RewardParts.Art("Icon", "day_icon_stars", 0.9f), out popup.levelMissionText);

        popup.remainTime = Kit.Text("Time", "", 26).At(20, 178).Require<Label>();
        // The clock, the time and the promise share a parent, so that they can be shown or hidden
        // as one.
        popup.deadline = new SceneObject("Deadline").With(
            Kit.Icon("Clock", 36).At(-64, 178), popup.remainTime.Owner,
            Kit.Note("Promise", "Finish them all before midnight to win a prize!", 22, 620).At(0, -198));
        popup.backBtn = Kit.CloseButton(popup.Close).Clicking().At(350, 240);
        return popup.missionPart = Kit.Panel("Missions", 740, 520, "Daily Missions").At(0, 20)
            .With(popup.deadline, watering, popup.secondMission, popup.levelMission, popup.backBtn);

        // Makes one row and records its stamp under the same index. The rows run downwards, at y =
        // 100, -12 and -124.
        SceneObject Row(int index, SceneObject icon, out Label text)
        {
            text = Ui.Label("Text", "", new TextStyle { Size = 30, Align = TextAlign.Left }, Palette.Ink, 430).At(0, 2).Require<Label>();
            popup.checkSigns[index] = RewardParts.Art("Check", "stamp", 0.72f).Turned(-8);
            return RewardParts.Art($"Mission{index + 1}", "mission_row").At(0, 100 - index * RowPitch).With(
                icon.At(-268, 2), text.Owner, RewardParts.Art("CheckBox", "check_box", 0.9f).At(268, 2).With(popup.checkSigns[index]));
        }
    }

    static SceneObject ClaimButtons(DailyMissionPopupHandler popup)
    {
        var video = new SceneObject("Video").With(Kit.Icon("Video", 52).At(-22, 0), Kit.Heading("Times", "×2", 32).At(30, 0));
        popup.getBtn = RewardParts.ClaimButton("Get", Tone.Green, popup.PushGetBtn, Kit.Heading("Label", "Get", 36), out popup.getCoinText);
        popup.doubleGetBtn = RewardParts.ClaimButton("GetDouble", Tone.Yellow, popup.PushDoubleGetBtn, video, out popup.doubleGetCoinText);
        // The group stands at ClaimY, so the praise subtracts it to reach a height counted from
        // the panel: 198 + 236 = 434 within the group, which is 198 on the panel.
        return popup.coinPartBtns = new SceneObject("Claim").At(0, ClaimY).With(
            Kit.Text("Praise", "All done! Take your prize.", 26).At(0, 198 - ClaimY),
            popup.getBtn.Clicking().InFineUnits(), popup.doubleGetBtn.Clicking().InFineUnits());
    }

    /// <summary>
    /// The right vine is the left one mirrored by a scale of -1, and its phase keeps the two from
    /// swaying in unison.
    /// </summary>
    static SceneObject Vines(DailyMissionPopupHandler popup) => popup.seedPanelSideDeco = Kit.Panel("Arbour", 1040, 560).At(0, -4).With(
        RewardParts.Art("Left", "wheel_vine", 1.25f).At(-512, 0).With(new IdleMotion { Rock = 1.5f, Period = 3 }),
        RewardParts.Art("Right", "wheel_vine", 1.25f).At(512, 0).Scaled(-1, 1)
            .With(new IdleMotion { Rock = 1.5f, Period = 3, Phase = 0.3f }),
        Kit.Ribbon("Mission complete!", 540).At(0, 274));

    static SceneObject Wheel(DailyMissionPopupHandler popup)
    {
        (popup.seedCreate_startY, popup.seedCreate_middleY, popup.seedCreate_endY) = (1700, 0, -1700);
        popup.seedBackLight = RewardParts.BackLight(560);
        // The seeds' heights set above count in the reel's units, which are 1.6 / 9 of the
        // wheel's. So 1700 comes to about 302, well outside a window that reaches 128 from its
        // centre. The frame is drawn after the reel and covers its edges. A new seed scale calls
        // for new heights.
        popup.seedShuffler = new SceneObject("Shuffler").With(new SceneObject("Wheel").Scaled(0.92f).With(
            popup.seedBackLight,
            RewardParts.Reel(9, out popup.seedParentPart, out popup.startSeed),
            RewardParts.Art("Frame", "seed_wheel")));

        // The name is shown at three times its own scale.
        popup.seedNameText = Kit.Heading("Name", "", 52, 420, 130).Require<Label>();
        var name = new SceneObject("NamePlate").At(235, 130).Scaled(1 / 3f).With(popup.seedNameText.Owner);

        // On its coarse track the Tarvine comes in from beyond the edge of the screen.
        popup.tarvineDeco = new SceneObject("Cheer").At(DailyMissionPopupHandler.TarvineHiddenX, 0).Inactive()
            .With(RewardParts.Cheering(230));
        return popup.randomSeedPart = new SceneObject("SeedWheel").At(0, WheelY)
            .With(popup.seedShuffler.InFineUnits(6), name, popup.tarvineDeco.InFineUnits(1.9f).At(-296, -90));
    }

    static SceneObject WheelButtons(DailyMissionPopupHandler popup)
    {
        // The start button has no fine track of its own, unlike the other two, so the handler's
        // height is divided by FineUnits to put it on the intended row.
        const float rowY = DailyMissionPopupHandler.ResultButtonsY / Kit.FineUnits;
        popup.wheelStartBtn = Kit.Button("Start", "Spin!", Tone.Green, popup.PushStartBtn, 260).At(0, rowY).With(new PopIn());
        popup.seedGetBtn = Kit.Button("Take", "Get", Tone.Green, popup.PushGetThisSeedBtn, 240).With(new PopIn());
        popup.oneMoreTimeBtn = Kit.Button("OneMore", "One more time", Tone.Yellow, popup.PushOneMoreTimeBtn, 380, icon: "Video")
            .With(new PopIn());
        popup.seedPartBtns = new SceneObject("WheelButtons")
            .With(popup.wheelStartBtn, popup.seedGetBtn.InFineUnits(), popup.oneMoreTimeBtn.Clicking().InFineUnits().At(15, 0));
        return popup.seedPartBtns.InFineUnits().At(0, -42);
    }
}

/*
 * Builds a slot machine whose reel picks a seed, the winner's name and pedestal behind it, and the
 * buttons that start the spin and follow it. A RandomSeedPopupHandler is made first, and each
 * helper fills in its fields and returns the part to place. Heights and hidden places come from
 * that handler's constants, imported statically, so the layout here has to agree with the tracks
 * on which it moves things.
 */
using static Tarvine.Game.RandomSeedPopupHandler;

namespace Tarvine.Game;

/// <summary>The slot machine, on a stage that hides the end popup.</summary>
public static class SlotMachinePopup
{
    const float Fine = 1.4f, MachineY = 30, MachineScale = 0.88f;

    public static SceneObject Build()
    {
        // These heights count in the reel's units. At the seed scale of 2.2 used below, 400 comes
        // to about 291 in the cabinet's units, beyond the window's half height of 128, so seeds
        // start and end out of sight.
        var popup = new RandomSeedPopupHandler { seedCreate_startY = 400, seedCreate_middleY = 0, seedCreate_endY = -400 };
        var counter = Kit.CoinCounter(out var balance, out _).At(Kit.CoinCorner);
        balance.Owner.Add(new LiveBalance());

        // The name and the Tarvine's pedestal wait behind the machine.
        popup.backLight = RewardParts.BackLight(900).At(0, 80).Inactive();
        popup.resultText = Kit.Heading("Name", "", 52, 340).At(0, NameHiddenY).Require<Label>();
        // The order matters: the machine must follow the light, the name and the pedestal to hide
        // them, and the twinkles come last to shine over it.
        var show = new SceneObject("Show", new SlideIn()).At(0, Canvas.Height).With(
            popup.backLight, popup.resultText.Owner.InFineUnits(Fine).At(0, -204), Pedestal(popup), Machine(popup), Twinkles(popup));

        popup.startBtn = Kit.Button("Start", "Spin!", Tone.Green, popup.StartWheel, 280).At(0, StartShownY);
        // The start button has an entrance of its own, so it slides in from below while the show
        // comes from above.
        var start = new SceneObject("Entrance", new SlideIn()).At(0, -200).With(popup.startBtn.InFineUnits(Fine).At(0, 24));
        return new SceneObject("RandomSeedPopup", popup).With(RewardParts.Stage(), show, start, Choice(popup), counter).Inactive();
    }

    static SceneObject Machine(RandomSeedPopupHandler popup)
    {
        // The two handle pictures share one place and stand for the lever's two positions, so just
        // one should be active at a time.
        popup.slotHandleUp = RewardParts.Art("HandleUp", "slot_handle_up").At(244, 0);
        popup.slotHandleDown = RewardParts.Art("HandleDown", "slot_handle_down").At(244, 0).Inactive();
        // The lever and the start button both call StartWheel. The bulbs are built twice at
        // identical places, the lit set over the unlit one, so a lit bulb covers its dark twin.
        // Along each side they stand at -105, -35, 35 and 105 from the middle.
        popup.seedPart = new SceneObject("Machine").With(new SceneObject("Cabinet").Scaled(MachineScale).With(
            popup.slotHandleUp, popup.slotHandleDown,
            Ui.Button("Lever", 90, 220, popup.StartWheel).At(254, 70),
            RewardParts.Reel(2.2f, out popup.seedParentPart, out popup.startSeed),
            RewardParts.Art("Frame", "slot_machine"),
            Kit.Heading("Title", "Lucky Seed", 32, 230).At(0, 200),
            Kit.Text("Terms", "Yours for 3 minutes!", 24, 320).At(0, -218),
            new SceneObject("Bulbs").With([.. Bulbs("bulb_off")]),
            new SceneObject("Lights", new ChasingLights()).With([.. Bulbs("bulb_on")])));
        return popup.seedPart.InFineUnits(Fine).At(0, MachineY);
    }

    /// <summary>Clockwise round the window, four to a side.</summary>
    static IEnumerable<SceneObject> Bulbs(string picture) =>
        from side in Enumerable.Range(0, 4)
        from place in Enumerable.Range(0, 4)
        let outward = Angles.Direction(90 - 90 * side)
        select RewardParts.Art("Bulb", picture).At(outward * 143 + Angles.Direction(-90 * side) * (place - 1.5f) * 70);

    static SceneObject Pedestal(RandomSeedPopupHandler popup)
    {
        // The track is stretched so that its short way reaches from behind the machine to well beside it.
        const float stretch = 2.1f;
        popup.tarvineBody = Ui.Image("Pedestal", "Shop/pedestal").At(TarvineHiddenX, 0).With(
            new SceneObject("Cheer").At(0, 14).Inactive().With(RewardParts.Cheering(250).At(0, 102).Scaled(-1, 1)),
            Kit.Speech("Try it out!", 26, 220, 72).At(0, 350).Inactive());
        // The offset cancels the hidden position: TarvineHiddenX on a track stretched 2.1 times,
        // less the same product, leaves x = -20, behind the machine. Changing TarvineHiddenX alone
        // thus moves where the pedestal ends up, not where it waits.
        return popup.tarvineBody.InFineUnits(1 / stretch).At(-TarvineHiddenX * stretch - 20, -100);
    }

    static SceneObject Twinkles(RandomSeedPopupHandler popup)
    {
        (float X, float Y, float Scale)[] places =
        [
            (-215, 290, 1), (235, 305, 1.3f), (330, 170, 0.9f), (400, 40, 1.4f),
            (290, -70, 0.9f), (-225, 20, 0.8f), (-120, 200, 1), (115, -20, 1.1f),
        ];
        // All start inactive under one parent, which the handler keeps. Each phase is 0.37 further
        // on than the last, so they don't pulse together.
        return popup.twinkleParent = new SceneObject("Twinkles").With([.. places.Select((place, index) =>
            RewardParts.Art("Twinkle", "twinkle", place.Scale).At(place.X, place.Y).Inactive()
                .With(new IdleMotion { Pulse = 0.3f, Period = 0.9f, Phase = index * 0.37f }))]);
    }

    static SceneObject Choice(RandomSeedPopupHandler popup)
    {
        popup.adSignOnAgainBtn = Kit.Icon("Video", 54).At(84, 4);
        // The price and the video sign share one spot on the button, so only one of them should
        // show.
        popup.coinSignOnAgainBtn = new SceneObject("Price").At(84, 4)
            .With(Kit.Coin("Coin", 44).At(-26, 0), Kit.Heading("Amount", $"{AgainPrice}", 32).At(22, 0));
        popup.againBtn = Kit.Plump("Again", Tone.Yellow, 300, 84, popup.PushAgainBtn,
            Kit.Heading("Label", "Again", 34).At(-50, 4), popup.adSignOnAgainBtn, popup.coinSignOnAgainBtn);
        popup.playBtn = Kit.Button("Play", "Play", Tone.Green, popup.PlayNextLevel, 300, icon: "Play");
        popup.bigPlayBtn = Kit.Button("BigPlay", "Play", Tone.Green, popup.PlayNextLevel, 380, icon: "Play");

        // Each button waits at ChoiceHiddenY on its own track. The again button's track is shifted
        // by the difference between the two shown heights, divided by Fine to turn it into the
        // group's units, so that both come to rest level. The big play button is centred and would
        // overlap the other two, so it serves in place of the pair.
        return popup.secondButtonGroup = new SceneObject("Choice").At(0, 10).Inactive().With(
            popup.againBtn.At(0, ChoiceHiddenY).InFineUnits(Fine).At(-165, (PlayShownY - AgainShownY) / Fine),
            popup.playBtn.At(0, ChoiceHiddenY).InFineUnits(Fine).At(165, 0),
            popup.bigPlayBtn.At(0, ChoiceHiddenY).InFineUnits(Fine));
    }
}

/*
 * Builds the pot's tab and the GrowingPopupHandler that runs it. Build creates the handler first,
 * because PotChoice, Plot and PotEffects.Harvest bind their buttons to it and store panels, labels
 * and effects in its fields. PotChoice is the view before a pot is planted and Plot the one after.
 * The four chores in Plot share one place below the pot and start inactive, so that the handler
 * can show the one that is due.
 */
namespace Tarvine.Game;

/// <summary>The pot's tab: a garden with a stump for the pot, and the Tarvine, who says what to do next.</summary>
static class Garden
{
    /// <summary>
    /// PotEffects.Harvest also sizes its shade from these, 4 smaller each way.
    /// </summary>
    public const float Width = 780, Height = 480;

    /// <summary>Where the pot stands.</summary>
    const float StumpY = -135;

    const float ButtonY = -214, ButtonHeight = 84;

    static readonly Vector2 speechAt = new(-276, 62);

    public static SceneObject Build(out GrowingPopupHandler pot)
    {
        // The ground is scaled down by FineUnits, so what stands at local y TreeY moves only TreeY
        // / FineUnits on the lawn. Subtracting that amount from StumpY puts it exactly on the
        // stump, whatever TreeY is. The trees therefore keep their own coordinates, and moving the
        // stump needs a change to StumpY alone.
        pot = new GrowingPopupHandler
        {
            seedGrowingHours = 6,
            growingTrees = PotTrees.All(),
            ground = new SceneObject("Ground").At(0, StumpY - GrowingPopupHandler.TreeY / Kit.FineUnits).Scaled(1 / Kit.FineUnits),
            potFallingEffect = PotEffects.Dust().At(0, StumpY),
            wateringEffect = PotEffects.WateringCan(),
        };

        // The harvest comes last so that its shade and seed lie in front of both panels.
        return new SceneObject("Garden", pot).With(
            Ui.Image("Lawn", "Pot/garden"),
            TarvineRig.OnCanvas("Gardener", 180).At(-282, -124),
            pot.beforeGrowingPanel = PotChoice(pot),
            pot.afterGrowingPanel = Plot(pot),
            PotEffects.Harvest(pot));
    }

    static SceneObject PotChoice(GrowingPopupHandler pot)
    {
        var byVideo = Kit.Button("PlantForVideo", "Free", Tone.Blue, pot.PushMakingPotAdBtn, 190, 76, "Video");
        // Gives the handler a way to fade the whole video button without touching its parts.
        byVideo.Add(pot.videoPotLook = new Opacity());
        var byCoins = Kit.PriceButton("PlantForCoins", pot.PushMakePotBtnUsingCoin, 190, 76, out var price);
        // Price and waterings are read from PotRules, so the cards follow a change of the rules.
        price.Text = PotRules.GoldPotPrice.ToString();

        return new SceneObject("BeforeGrowing").With(
            Speech("Plant a pot and\ngrow a new seed!").At(speechAt),
            PotCard("Clay pot", "plain", $"{PotRules.PlainPotWaterings} waterings\nSilver seeds", byVideo).At(-24, -10),
            PotCard("Gold pot", "gold", $"{PotRules.GoldPotWaterings} waterings\nThe rarest seeds", byCoins).At(236, -10)
                .With(UiEffects.Glitter("Glitter", 180, 130).At(0, 60)));
    }

    /// <summary>
    /// The sprout is added before the pot, so the pot covers its lower end. The kind completes the
    /// sprite name: "gold" loads Pot/pot_gold.
    /// </summary>
    static SceneObject PotCard(string title, string kind, string note, SceneObject button) => Kit.Card(title, 244, 390).With(
        Kit.Text("Title", title, 30).At(0, 156),
        Ui.Image("Sprout", "Pot/tree_1").Scaled(0.72f).At(0, 164),
        Ui.Image("Pot", "Pot/pot_" + kind).Scaled(0.72f).At(0, 24),
        Kit.Note("Note", note, 21).At(0, -58),
        button.At(0, -138));

    static SceneObject Plot(GrowingPopupHandler pot)
    {
        pot.adVideoButton = TimerButton("ShortenWait", Tone.Blue, pot.PushAdWatctBtnToShortenGrowingTime, out pot.remainTimeTextOnAdBtn,
            Kit.Icon("Video", 46), Kit.Heading("Gain", $"-{PotRules.HoursPerVideo}h", 30));

        // Built apart from the button because the handler needs its label. The 0 is there until a
        // real price is written.
        var price = Kit.Heading("Price", "0", 30, 70);
        pot.coinUseLabel = price.Require<Label>();
        pot.coinUseButton = TimerButton("SkipWait", Tone.Yellow, pot.PushUseCoinForTime, out pot.remainTimeTextOnCoinBtn,
            Kit.Coin("Coin", 46), price);

        // The finger is a child of the button, so it is hidden along with it and can be switched
        // by itself through the handler's field.
        pot.wateringButton = Kit.Button("Water", "Water", Tone.Blue, pot.Watering, 260, ButtonHeight, "Water")
            .With(pot.fingerOnWateringBtn = Finger());
        pot.getButton = Kit.Button("Harvest", "Harvest", Tone.Green, pot.PushGetButton, 280, ButtonHeight, "Seed")
            .With(pot.fingerOnGetBtn = Finger());

        // The view clips the stump, the ground and the effects to 772 by 472, so nothing from the
        // pot's scene spills over the garden's edge. The chores stand outside the view and are not
        // cut.
        return new SceneObject("AfterGrowing").With(
            Ui.Box("View", Width - 8, Height - 8).With(
                new Clip(), Ui.Image("Stump", "Pot/stump").At(0, StumpY - 18), pot.ground, pot.potFallingEffect, pot.wateringEffect),
            Chore(pot.adVideoButton, $"A video makes it\n{PotRules.HoursPerVideo} hours quicker."),
            Chore(pot.coinUseButton, "It's growing!\nWait, or use coins."),
            Chore(pot.wateringButton, "The tree\nis thirsty!"),
            Chore(pot.getButton, "It's ripe!\nWho's inside?"));
    }

    /// <summary>
    /// The speech is a child of the button, so its place is counted from there: 62 - (-214) = 276
    /// above the button, which is y 62 in the garden again. Its x is not corrected, which works
    /// because the button is at x 0.
    /// </summary>
    static SceneObject Chore(SceneObject button, string advice) =>
        button.At(0, ButtonY).With(Speech(advice).At(speechAt.X, speechAt.Y - ButtonY)).Inactive();

    /// <summary>The time left, and beside it what a press gives or costs.</summary>
    static SceneObject TimerButton(string name, Tone tone, Action onClick, out Label time, SceneObject icon, SceneObject terms)
    {
        // Kept in a variable so that its label can be handed out before the text goes into the
        // pill. It is empty until the time is written.
        var clock = Kit.Text("Time", "", 28, 140);
        time = clock.Require<Label>();
        return Kit.Plump(name, tone, 370, ButtonHeight, onClick,
            Ui.Image("Clock", "UI/Pill", 200, 50).At(-70, 4).With(Kit.Icon("Clock", 36).At(-74, 0), clock.At(18, 0)),
            icon.At(64, 4),
            terms.At(128, 4));
    }

    static SceneObject Speech(string text) => Kit.Speech(text, 20, 204, 88);

    /// <summary>Points at a button from the right.</summary>
    static SceneObject Finger() =>
        Ui.Image("Finger", "UI/Finger").At(176, -26).Turned(62).With(new IdleMotion { Bob = new Vector2(12, -6), Period = 0.8f });
}

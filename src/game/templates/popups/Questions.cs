/*
 * Builds the popups that ask the player one thing, on a shared frame. A builder composes a Sheet,
 * binds its answers to methods of a handler or of the HUD, stores there the parts that will be
 * moved or filled in, and wraps the result with a dimmed background in an inactive Popup. The
 * builders only put the sheets at their parked positions; bringing them into view is left to the
 * code that owns the references. FreeTry differs in that its root stays active and an inner part
 * is hidden.
 */
namespace Tarvine.Game;

/// <summary>The small popups that ask one thing: a title, a picture beside a few words, and the answers. All start hidden.</summary>
public static class Questions
{
    const float Width = 660, Height = 400, MainParkedY = 5000, AnswersY = -112, AnswerWidth = 266, AnswerHeight = 84;

    public static SceneObject Quit()
    {
        var handler = new QuitPopupHandler();
        handler.panel = Sheet("Leaving?", HoppingSeed.Picture("Picture", 0, 210, "fail"), "Do you really want to quit the game?").With(
            Answers(Answer("Yes", "Quit", Tone.Pink, handler.Yes), Answer("No", "Stay", Tone.Green, handler.No)));
        // Comes after the panel is built, as the dim takes the panel itself. The handler keeps
        // both.
        handler.blocker = Kit.Dim(handler.panel);
        return Popup("QuitPopup", handler, handler.blocker, handler.panel.At(0, MainParkedY).InFineUnits());
    }

    public static SceneObject SkipForCoins(LevelSelectionUIManager screen)
    {
        var handler = new SkipLevelPanelHandler { uiManager = screen };
        handler.movePart = Sheet("Skip level", Kit.Icon("Skip", 130), "Skip this level?\nYou can come back for its stars.").With(
            Answers(Answer("No", "No", Tone.Blue, handler.No), Price("Yes", SkipLevelPanelHandler.Price, handler.Yes)));
        var track = handler.movePart.At(0, MainParkedY).InFineUnits();
        // The balance is a sibling of the sliding part, so it stays in its corner while the sheet
        // moves. In HintForCoins it is a child and travels along.
        return Popup("SkipLevelPanel", handler, Kit.Dim(handler.movePart), track, Balance(out handler.coin));
    }

    /// <summary>
    /// Two questions share one popup and one dim. Neither sheet is hidden or parked here, so the
    /// handler has to decide which one is seen, starting from the references it is given.
    /// </summary>
    public static SceneObject Rating()
    {
        var handler = new AreYouEnjoyingPopupHandler();
        var first = handler.areYouEnjoyingPanel = Sheet("Hello!", Kit.Icon("Heart", 140), "Are you enjoying Tarvine?").With(Answers(
            Answer("NotReally", "Not really", Tone.Blue, handler.PushNotReallyButton),
            Answer("LoveIt", "Love it!", Tone.Green, handler.PushLoveItButton)));
        var star = Ui.Image("Star", "UI/Star", 140, 140);
        var second = handler.wouldYouLeaveReviewPanel = Sheet("Hooray!", star, "Would you leave us a review?").With(Answers(
            Answer("NoThanks", "No, thanks", Tone.Blue, handler.PushNoThanksButton),
            Answer("Sure", "Sure!", Tone.Green, handler.PushSureButton)));
        return Popup("EnjoyingPopup", handler, Kit.Dim(first, second), first.InFineUnits(), second.InFineUnits());
    }

    public static SceneObject StoreUpdate()
    {
        var handler = new StoreUpdatePopupHandler();
        // The text starts empty because the handler receives its label as description. With a
        // single answer there is no Answers pair: the button stands in the middle, and the close
        // button sits near the upper right corner, at 330 - 20 = 310 and 200 - 22 = 178.
        var sheet = handler.movePanel = Sheet("Update", Ui.Image("AppIcon", "UI/AppIcon", 140, 140), "").With(
            Kit.Button("UpdateNow", "Update now", Tone.Green, handler.OnClickUpdateNow, 340, icon: "Download").At(0, AnswersY),
            Kit.CloseButton(handler.OnCloseUpdatePopup).At(Width / 2 - 20, Height / 2 - 22),
            new SlideIn());
        // Finds the label by the name that Sheet gives it, so renaming "Text" there would break
        // this lookup.
        handler.description = sheet.Find("Text")!.Require<Label>();
        // The with expression copies the style and changes Wraps in the copy, so the other
        // settings from Sheet are kept.
        handler.description.Style = handler.description.Style with { Wraps = false };
        return Popup("StoreUpdatePopup", handler, Kit.Dim(sheet), sheet.At(0, StoreUpdatePopupHandler.ParkedY).InFineUnits());
    }

    public static SceneObject HintForCoins()
    {
        var handler = new UseCoinForHintPopupHandler();
        // The offer and the refusal lie on top of each other in one moving part, and both are left
        // active here, so the handler must show the one that fits the player's coins. Refusing and
        // acknowledging both end in handler.NO.
        handler.enoughPanel = Sheet("Hint", Kit.Icon("Hint", 140), "See a line that solves this level?").With(
            Answers(Answer("No", "No", Tone.Blue, handler.NO).Clicking(), Price("Yes", ReferenceBook.HINT_PRICE, handler.YES)));
        var refusal = $"Not enough coins.\nA hint costs {ReferenceBook.HINT_PRICE}.";
        handler.notEnoughPanel = Sheet("Hint", Ui.Image("Coins", "UI/CoinPile"), refusal).With(
            Answer("No", "OK", Tone.Blue, handler.NO).Clicking().At(0, AnswersY));
        handler.movePart = new SceneObject("MovePart", new SlideIn()).At(0, UseCoinForHintPopupHandler.ParkedY)
            .With(handler.enoughPanel, handler.notEnoughPanel);
        // The second At replaces the corner position from Balance: y becomes -200 - 40 = -240,
        // which is 40 below the sheet's lower edge.
        handler.movePart.Add(Balance(out handler.coinText).At(0, -Height / 2 - 40));
        return Popup("HintPopup", handler, Kit.Dim(handler.movePart), handler.movePart);
    }

    public static SceneObject SkipForVideo(GameplayUIManager hud)
    {
        // There is no handler of its own here. The HUD keeps the sheet to move it, and the caller
        // keeps the returned root.
        var sheet = hud.levelSkipPopupMovePart = Sheet("Stuck?", Kit.Icon("Skip", 130), "Watch a video to skip this level.").With(Answers(
            Answer("No", "Keep trying", Tone.Blue, hud.CloseLevelSkipPopup).Clicking(),
            Answer("Yes", "Skip", Tone.Yellow, hud.PushSkipLevelBtnOnPlayScene, icon: "Video")));
        return Popup("LevelSkipPopup", Kit.Dim(sheet), sheet.At(0, GameplayUIManager.SkipOfferParkedY).With(new SlideIn()));
    }

    /// <summary>Its root is active from the start, since it decides for itself whether to show.</summary>
    public static SceneObject FreeTry()
    {
        var handler = new FreeTryItemPopupHandler();
        // One hidden picture for each offer, in the order of Offers, so the index of an offer is
        // also the index of its picture.
        handler.freeItemImages = [.. FreeTryItemPopupHandler.Offers.Select(offer => ItemPicture(offer.Kind, offer.Item).Inactive())];
        var picture = new SceneObject("Item").With(handler.freeItemImages).With(UiEffects.Glitter("Glitter", 170, 150));
        handler.movePart = Sheet("Free trial", picture, "Try this for five levels, for free!").With(
            Answers(Answer("No", "No, thanks", Tone.Blue, handler.No), Answer("Yes", "Try it!", Tone.Green, handler.Yes)),
            new SlideIn());
        // Only this inner part is switched off. The handler sits on the active root outside it, so
        // it can run while nothing is shown.
        handler.showingPart = Popup("ShowingPart", Kit.Dim(handler.movePart), handler.movePart.At(0, FreeTryItemPopupHandler.ParkedY));
        return new SceneObject("FreeTryPopup", handler).With(handler.showingPart);
    }

    /// <summary>
    /// The item number is read according to its kind: a seed, a pen or a background. A kind that is
    /// neither CHARACTER nor LINE gets a background picture.
    /// </summary>
    static SceneObject ItemPicture(Director.FREE_TRY_TYPE kind, int item) => kind switch
    {
        Director.FREE_TRY_TYPE.CHARACTER => HoppingSeed.Picture("Seed", item, 200),
        Director.FREE_TRY_TYPE.LINE => Ui.Image("Pen", Shelf.Pens.PictureOf(item), 180, 140, SpriteMode.Fitted),
        _ => Ui.Image("Sky", Shelf.Backgrounds.PictureOf(item), 180, 140, SpriteMode.Fitted),
    };

    static SceneObject Popup(string name, params ReadOnlySpan<Entity> parts) => new SceneObject(name).With(parts).Inactive();

    /// <summary>
    /// The picture is centred on the well. The well ends at x -186 + 95 = -91 and the text begins
    /// at 104 - 178 = -74, so a wider text box would soon run into the picture.
    /// </summary>
    static SceneObject Sheet(string title, SceneObject picture, string text) => Kit.Panel("Panel", Width, Height, title).With(
        Kit.Well("Well", 190, 172).At(-186, 44),
        picture.At(-186, 44).With(new IdleMotion { Rock = 4, Period = 2.4f }),
        Kit.Text("Text", text, 32, 356, 170).At(104, 44));

    /// <summary>
    /// Buttons of 266 centred at -145 and 145 leave a gap of 24, and end 278 from the middle of a
    /// sheet that reaches 330.
    /// </summary>
    static SceneObject Answers(SceneObject left, SceneObject right) =>
        new SceneObject("Answers").At(0, AnswersY).With(left.At(-145, 0), right.At(145, 0));

    static SceneObject Answer(string name, string caption, Tone tone, Action onClick, string? icon = null) =>
        Kit.Button(name, caption, tone, onClick, AnswerWidth, AnswerHeight, icon);

    static SceneObject Price(string name, int coins, Action onClick)
    {
        var button = Kit.PriceButton(name, onClick, AnswerWidth, AnswerHeight, out var price);
        price.Text = $"{coins}";
        return button;
    }

    static SceneObject Balance(out Label amount) => Kit.CoinCounter(out amount, out _).At(Kit.CoinCorner);
}

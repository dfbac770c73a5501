/*
 * Builds the challenge's objects and ties them to the scripts that run them. Build returns the
 * popup but hands the button out separately, for the caller to place. TitleCard makes a canvas of
 * its own. Both fill in fields of the main screen's manager, so they must run before it uses
 * those.
 */
namespace Tarvine.Game;

/// <summary>The day's challenge on the main screen: its button, the title card that unveils it, and its panel.</summary>
public static class ChallengePopup
{
    const float ParkedY = 1100, TitleCardDepth = 11;

    public static SceneObject Build(LevelSelectionUIManager screen, out SceneObject button)
    {
        // The two scripts come before the objects that carry them, since the buttons need their
        // methods as handlers.
        var handler = new ChallengePopupManager { clickShied = Kit.Dim().Inactive() };
        var offer = new ChallengeOffer { screen = screen, panel = handler, badge = Kit.Badge("New").At(-40, 40) };
        button = Kit.Tile("Challenge", "Trophy", "Challenge", Tone.Pink, offer.Open).With(offer);
        button.Face().Add(offer.badge);

        var panel = Kit.Panel("Panel", 620, 540, "Challenge").With(
            handler,
            Kit.Text("Text", "A tough one, just for today!", 28).At(0, 185),
            Scenery.Thumbnail(260, out handler.screenShot).At(0, 15),
            Kit.Button("Start", "Play", Tone.Green, handler.StartChallengeGame, 260, icon: "Play").At(0, -182),
            Kit.CloseButton(handler.CloseChallengePanel).At(290, 250));
        // The track comes after both blockers, so the panel lies in front of them. It also adds 20
        // to the panel's height: a panel at 0 on the track stands at 20.
        return new SceneObject("ChallengePopup").With(
            handler.clickShied,
            screen.clickShield = Kit.Shield("ClickShield").Inactive(),
            new SceneObject("Track").At(0, 20).With(panel.At(0, ParkedY).Inactive()));
    }

    /// <summary>Its scene fills the stage, and the main screen under it is not drawn.</summary>
    public static SceneObject TitleCard(LevelSelectionUIManager screen) => screen.introCamera = Ui.Canvas("TitleCard", TitleCardDepth).With(
        Ui.Image("Backdrop", "UI/Scenery/Win").Opaque(),
        Kit.Rays(1500, Color.White.WithAlpha(0.6f)),
        Kit.Icon("Trophy", 300).At(0, 70).With(new PopIn()),
        Kit.Heading("Title", "Today's challenge", 72).At(0, -160).With(new PopIn { Delay = 0.12f }),
        screen.fadeScreen = Ui.Curtain("FadeScreen", Palette.Paper.WithAlpha(0))).Inactive();
}

/*
 * Builds the corner of the level selection screen that opens the growing popup, and hands parts of
 * it to the screen through its fields: the watering icon, the click shield and the tutorial popup.
 * These three start inactive, so building the corner shows the pot button alone.
 */
namespace Tarvine.Game;

/// <summary>The way to the seed pot, with the shield and the pointing finger of the tutorial that gives the first pot away.</summary>
public static class PotButton
{
    public static SceneObject Build(LevelSelectionUIManager screen, Vector2 at)
    {
        var button = Kit.Tile("Pot", "Pot", "Pot", Tone.Green, screen.ShowGrowingPopup);
        button.Add(new TarvinePotController
        {
            pot = button.Find("Face/Icon")!.Require<Image>(),
            potImages = [Resources.RequireSprite("UI/Icons/GoldPot"), Resources.RequireSprite("UI/Icons/Pot")],
        });
        screen.wateringNotofyingIcon = button.Face().Add(
            Kit.Icon("Water", 46).At(-42, 38).With(new IdleMotion { Bob = new Vector2(0, 4), Pulse = 0.06f, Period = 1 }).Inactive());

        screen.clickShieldOnGrowingBtn = Kit.Dim().Inactive();
        screen.growUpYourPotPopup = new SceneObject("GrowYourPot").With(
            Ui.Image("Bubble", "UI/Bubble", 330, 92).At(-350, 0).With(Kit.Text("Text", "Grow your pot!", 34), new PopIn { Delay = 0.3f }),
            Ui.Image("Finger", "UI/Finger").At(-112, 0).Turned(-90)
                .With(new IdleMotion { Bob = new Vector2(12, 0), Period = 0.7f })).Inactive();
        // Button and popup share one position, so the offsets inside the popup count from the
        // button: the finger lies 112 to its left, the bubble 350.
        return new SceneObject("PotCorner").With(screen.clickShieldOnGrowingBtn, button.At(at), screen.growUpYourPotPopup.At(at));
    }
}

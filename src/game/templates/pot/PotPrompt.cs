/*
 * Builds the gift card and its dimmed backdrop around a GrowingPotNaviPopupHandler, which is made
 * first so that the OK button can call its PushOK.
 */
namespace Tarvine.Game;

/// <summary>The play screen's news that a free pot is waiting at home.</summary>
public static class PotPrompt
{
    /// <summary>Inactive; it drops in when it is shown.</summary>
    public static SceneObject Build()
    {
        var prompt = new GrowingPotNaviPopupHandler();
        // The panel is parked one canvas height from its resting place, and SlideIn brings it in.
        // Rays, gift and glitter share x = -160, so they have to be moved together.
        var panel = Kit.Panel("MovePart", 640, 470, "A gift for you!").At(0, Canvas.Height).With(
            new SlideIn(),
            Kit.Rays(300, Palette.Gold).At(-160, 36),
            new SceneObject("Gift", new IdleMotion { Rock = 3 }).At(-160, -70).Scaled(0.8f).With(
                Ui.Image("Plant", "Pot/tree_3").At(0, 250),
                Ui.Image("Pot", "Pot/pot_gold").At(0, 60)),
            UiEffects.Glitter("Glitter", 220, 240).At(-160, 36),
            Kit.Text("Title", "A free gold pot!", 34).At(118, 96),
            Kit.Note("Note", "Water its tree, and harvest a brand-new seed to play with.", 25, 300, 120).At(118, 4),
            Kit.Button("OK", "OK", Tone.Green, prompt.PushOK).At(0, -148));
        return new SceneObject("GrowingPotNaviPopup", prompt).With(Kit.Dim(panel), panel).Inactive();
    }
}

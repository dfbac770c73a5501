/*
 * Builds the level card and its buttons, and stores in the main screen's manager each part that it
 * has to change later. The card must be whole before the stars are made, because Star adds its
 * sockets straight to it.
 */
namespace Tarvine.Game;

/// <summary>The middle of the main screen: a level's picture, number and stars, the arrows beside it and the play button below.</summary>
public static class LevelCard
{
    const float ArrowX = 335, ArrowY = 60, JumpY = -32;

    public static SceneObject Build(LevelSelectionUIManager screen)
    {
        // The sample title sets the ribbon's width: nine characters give 220 + 9 * 21 = 409, which
        // leaves 259 for the text. A longer title shrinks to fit.
        var card = Kit.Panel("Card", 540, 350, "Level 365").At(0, 22).With(Scenery.Thumbnail(262, out screen.screenShot).At(0, 0));
        var ribbon = card.Find("Ribbon")!;
        // Panel adds the ribbon before the thumbnail comes, so it is moved behind it in the list
        // to be drawn in front.
        ribbon.SiblingIndex = card.Children.Count;
        screen.levelText = ribbon.Find("Title")!.Require<Label>();
        screen.stars = [.. Enumerable.Range(0, 3).Select(index => Star(card, index))];

        var play = Kit.Button("Play", "Play", Tone.Green, screen.PlayGame, 290, 104, icon: "Play");
        // "Next" and "Skip" stand on the same spot, so "Skip", the later one, covers "Next" when
        // both are shown.
        return new SceneObject("Level").With(
            card,
            screen.toBefore = Kit.IconButton("Before", "Back", Tone.Blue, screen.PushBeforeLevelButton, 84).At(-ArrowX, ArrowY),
            screen.toNext = Kit.IconButton("Next", "Forward", Tone.Blue, screen.PushNextLevelButton, 84).At(ArrowX, ArrowY),
            screen.skipLevelBtn = Kit.Tile("Skip", "Skip", "Skip", Tone.Yellow, screen.PushSkipLevelBtn, 84).At(ArrowX, ArrowY),
            screen.notThreeStarLevelBefore = Jump("JumpBack", screen.PushNotThreeStarLevelBeforeBtn).At(-ArrowX, JumpY),
            screen.notThreeStarLevelNext = Jump("JumpForward", screen.PushNotThreeStarLevelNextBtn).At(ArrowX, JumpY),
            play.At(0, -256).With(new IdleMotion { Pulse = 0.025f, Period = 1.4f }));
    }

    static SceneObject Star(SceneObject card, int index)
    {
        // Index 0, 1, 2 becomes -1, 0, 1: the outer stars stand 88 to each side, smaller and
        // tilted by 12 degrees. The star is returned without its socket, so hiding it leaves the
        // empty one in sight.
        var side = index - 1;
        var size = side == 0 ? 92 : 76;
        var socket = card.Add(Ui.Image("StarSocket", "UI/StarEmpty", size, size).At(side * 88, side == 0 ? -160 : -156).Turned(side * -12));
        return socket.Add(Ui.Image("Star", "UI/Star", size, size).With(new PopIn { Delay = index * 0.06f }));
    }

    /// <summary>Leads to the nearest level with a star still to be won.</summary>
    static SceneObject Jump(string icon, Action onClick)
    {
        var button = Kit.IconButton(icon, icon, Tone.White, onClick, 64);
        button.Face().Add(Ui.Image("Star", "UI/Star", 30, 30).At(24, 26));
        return button;
    }
}

/*
 * Builds the help dialog from a fixed table of topics and keeps at most one of it open. Open lays
 * the topics out in two columns and leaves the foreground; Close destroys the dialog and returns
 * to the foreground, so the two must stay paired. The scene itself is the only record of whether
 * the page is open.
 */
namespace Tarvine.Services;

/// <summary>The page that explains how to play, over the whole game until it is closed.</summary>
static class HelpPage
{
    const string Name = "HelpPage";
    const float TopicWidth = 500, TopicHeight = 126, Gap = 14;

    static readonly (string Tile, string Icon, string Title, string Text)[] topics =
    [
        ("Blue", "Pen", "Draw a line", "Hold the mouse button, or a finger, and draw. Let go, and your line falls."),
        ("Green", "Seed", "Feed the Tarvine", "The seed drops when you let go. Roll it home, past all three stars if you can."),
        ("Green", "Retry", "Try again", "Retry starts the level afresh. It is free, as often as you like."),
        ("Yellow", "Hint", "Stuck?", "The light bulb shows a line that works, for coins or for a short video."),
        ("Blue", "Tilt", "Arrow keys", "While tilting is on, they steer the seed, as if you tipped the screen."),
        ("Blue", "Back", "Esc", "Leaves a level. On the main screen it asks whether you want to quit."),
    ];

    public static void Open()
    {
        // A second Open stops here, before Foreground.Leave, which would otherwise be called twice
        // for a single Return.
        if (SceneSearch.Named("/" + Name) is not null)
            return;

        var grid = new SceneObject("Topics");
        // Columns lie at -257 and 257, rows at 140, 0 and -140; topic 3, for example, goes to
        // (257, 0). A seventh topic would land at -280, level with the Close button.
        foreach (var (index, topic) in topics.Index())
            grid.Add(Topic(topic).At((index % 2 - 0.5f) * (TopicWidth + Gap), (1 - index / 2) * (TopicHeight + Gap)));

        Foreground.Leave();
        SystemLook.OpenDialog(Name, SystemLook.HelpDepth, new Vector2(1104, 656), Close,
            SystemLook.Heading("How to play", 46, 800).At(0, 268),
            grid.At(0, 18),
            SystemLook.Button("Close", "Got it", "Green", 260, Close).At(0, -248));
    }

    static void Close()
    {
        SceneSearch.Named("/" + Name)?.Destroy();
        Foreground.Return();
    }

    static SceneObject Topic((string Tile, string Icon, string Title, string Text) topic)
    {
        // The text gives up 136 of the width to the tile on its left, which leaves 364.
        const float textWidth = TopicWidth - 136, textX = 52;
        return Ui.Image(topic.Icon, "UI/Well", TopicWidth, TopicHeight).With(
            Ui.Image("Tile", "UI/Buttons/" + topic.Tile, 84, 84).At(60 - TopicWidth / 2, 0).With(
                Ui.Image("Icon", "UI/Icons/" + topic.Icon, 56, 56).At(0, 4)),
            SystemLook.Heading(topic.Title, 26, textWidth, TextAlign.Left).At(textX, 30),
            SystemLook.Paragraph(topic.Text, 19, textWidth, 56, TextAlign.Left).At(textX, -16));
    }
}

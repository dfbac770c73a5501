namespace Tarvine.Game;

/// <summary>The page between the main screen and a level.</summary>
public static class LoadingScene
{
    public const string Name = "LoadingScene";
    const int Seeds = 5;

    public static void Build(LoadedScene scene)
    {
        // Set from the left, so that the word stays put while it is typed.
        var word = Ui.Label("LoadingText", "", new TextStyle { Size = 46, Align = TextAlign.Left }, Palette.Ink, 300).At(34, -120);
        var parade = new SceneObject("Parade").At(0, -40);
        var first = Dice.Range(0, ReferenceBook.characterItems.Count);
        for (var i = 0; i < Seeds; i++)
        {
            var character = (first + i * 7) % ReferenceBook.characterItems.Count;
            var seed = HoppingSeed.Build(character, 170, phase: 1 - i * 0.14f);
            parade.Add(seed.At((i - Seeds / 2) * 135, 0).With(new PopIn { Delay = i * 0.06f }));
        }

        var manager = new LoadingSceneManager { loadingText = word.Require<Label>() };
        scene.Add(Ui.Canvas("Loading").With(manager, Scenery.Page("Page"), parade, word));
    }

    /// <summary>A still of this screen, for a scene to cover itself with. It starts hidden.</summary>
    public static SceneObject Still() => Scenery.Page("LoadingPanel").Touchable().With(Kit.Text("Text", "Loading...", 46)).Inactive();
}

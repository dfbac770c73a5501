namespace Tarvine.Workshop;

/// <summary>The level editor, headless, in a temporary project: what it writes never reaches the checkout.</summary>
public sealed class EditorDriver : HeadlessApp, IDisposable
{
    readonly string project;

    public EditorDriver() : this(Directory.CreateTempSubdirectory("tarvine-project-").FullName) { }

    EditorDriver(string project) : base(new AppOptions
    {
        ResourceFolder = CopyResources(project),
        Settings = new Dictionary<string, string> { ["Editor"] = "true" },
        SetUp = TarvineGame.Start,
    })
    {
        this.project = project;
        Step(2);
        Editor = SceneSearch.First<LevelEditor>()!;
    }

    public LevelEditor Editor { get; }
    public LevelManager Levels => Editor.levels;
    public string? Notice => TextOf("Notice");

    /// <summary>Drags a piece from a shelf of the palette to a point of the level.</summary>
    public SceneObject Place(string shelf, string piece, float x, float y)
    {
        Click($"{shelf}Tab");
        Drag(Locate($"Shelf/{piece}")!.Value, OnScreen(new Vector2(x, y)));
        return Editor.Selected!;
    }

    /// <summary>Drags a knob of the selected piece by a distance in the level.</summary>
    public void Pull(string knob, float x, float y)
    {
        var from = Locate($"Selection/{knob}")!.Value;
        Drag(from, from + OnScreen(new Vector2(x, y)) - OnScreen(Vector2.Zero));
    }

    /// <summary>Types into a field of the inspector, or into the level's "Number".</summary>
    public void Enter(string field, string text)
    {
        Click($"{field}/{(SceneSearch.Named($"{field}/Control") == null ? "" : "Control/")}Value");
        Type(text);
        Tap(Key.Enter);
    }

    public void Load(int level)
    {
        Enter("Number", level.ToString());
        Click("Load");
    }

    /// <summary>Drags through points of the level: it draws a line in play, and otherwise moves a piece.</summary>
    public void Trace(params Vector2[] stroke) => Drag(Hand.Steady.Trace(stroke).ConvertAll(OnScreen));

    /// <summary>Builds a small level by hand. <see cref="SolveSlide"/> wins it with all its stars.</summary>
    public void BuildSlide()
    {
        Place("Ground", "Block", 0, -4);
        Pull("SizeW", -8, 0);
        Pull("SizeE", 8, 0);
        Place("Scenery", "Grass", 0, -3);
        Enter("Width", "19");
        Place("Cast", "Seed", -5, 2);
        Place("Cast", "Tarvine", 6, -2);
        foreach (var x in (int[])[-1, 1, 3]) Place("Cast", "Star", x, -2.4f);
    }

    public void SolveSlide() => Trace(new(-5.6f, -2.8f), new(-5.6f, 0.8f), new(-2, -2.8f));

    public new void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(project, recursive: true);
        }
    }

    static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(point);

    static string CopyResources(string project)
    {
        var (from, to) = (Checkout.PathOf("resources"), Path.Combine(project, "resources"));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            if (Path.GetFileName(Path.GetDirectoryName(file)) == "Screenshots" || Path.GetExtension(file) == ".ogg") continue;
            var copy = new FileInfo(Path.Combine(to, Path.GetRelativePath(from, file)));
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
        return to;
    }
}

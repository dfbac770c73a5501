namespace Tarvine.Workshop;

/// <summary>
/// A small app on the scene manager, which the game's own screens do not use. The engine scene "Garden" has the scenes Home and Shop,
/// the popups Gift (animated), Ask and News, and the overlay Bar; "Cellar" has the scene Vault. It starts on its way into Home.
/// </summary>
public sealed class SceneShowcase : HeadlessApp
{
    /// <param name="prepare">Runs before the framework starts.</param>
    public SceneShowcase(Action? prepare = null) : base(prepare + StartFramework)
    {
        SceneLoader.Register("Garden",
            scene => AddRoots(scene, [Home(), Shop()], [Gift(), Popup("Ask", -250), Popup("News", 250)], [Bar()]));
        SceneLoader.Register("Cellar", scene => AddRoots(scene, [Member("Vault", 1, Backdrop("Fail"))], [], []));
        SceneLoader.Load("Garden");
        RunUntil(() => Platform.FinishedCheckFirebase);
        Step(5);
        Scene.EnableAndroidEscapeEvent = true;
        Scene.ChangeTo("Home");
    }

    /// <summary>Every message that a screen object has received.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>Runs until nothing is on its way in or out.</summary>
    public void Settle() => RunUntil(() => !Scene.IsLocked && !Scene.IsPopupShowing && !Scene.IsPopupClosing);

    static void StartFramework()
    {
        Phone.Install();
        PlatformModule.Register();
        PresentationAssets.Register();
        new SceneObject("Director", new Director()).Spawn();
    }

    static void AddRoots(LoadedScene scene, SceneObject[] scenes, SceneObject[] popups, SceneObject[] overlays)
    {
        scene.Add(new SceneObject("Main Camera", new Camera { HalfHeight = Canvas.Height / 2, Depth = -2 }).Tagged(Camera.MainTag));
        scene.Add(new SceneObject("GameScene").With(scenes));
        scene.Add(new SceneObject("PopupWnd").With(popups));
        scene.Add(new SceneObject("UIOverlay").With(overlays));
    }

    static SceneObject Backdrop(string name) => Ui.Image("Backdrop", $"UI/Scenery/{name}", Canvas.Width, Canvas.Height);

    /// <summary>A button that answers through a sprite UI item.</summary>
    static SceneObject Item(string name, Action onClick)
    {
        var (item, size) = (new SpriteUIItem(), new Vector2(200, 80));
        item.OnClick += onClick;
        return Ui.Image(name, "UI/Buttons/Green", size.X, size.Y)
            .With(new TouchBox { Size = size }, item, Kit.Heading("Caption", name, 30).At(0, 4));
    }

    SceneObject Home() => Member("Home", 1, Backdrop("Splash"),
        Item("ToShop", () => Scene.ChangeTo("Shop", "sale")).At(-480, 280),
        Item("ToGift", () => Scene.ShowPopup("Gift")).At(480, 280));

    SceneObject Shop() => Member("Shop", 2, Backdrop("Win"), Item("ToHome", () => Scene.ChangeTo("Home")).At(-480, 280));

    SceneObject Bar() => Member("Bar", 5.5f, Item("ToNews", () => Scene.ShowPopup("News")).At(0, -290));

    SceneObject Gift()
    {
        var gift = Popup("Gift", 0);
        return gift.With(new PopupAnimation
        {
            Cam = gift.GetInChildren<Camera>()!,
            Target = gift.Find("Panel")!,
            ShowDirection = DIRECTION.UP,
            CloseDirection = DIRECTION.RIGHT,
        });
    }

    SceneObject Popup(string name, float x) =>
        Member(name, 0, Kit.Panel("Panel", 420, 300, name).At(x, 0).With(Item("OK", () => Scene.ClosePopup(name, "ok")).At(0, -50)));

    SceneObject Member(string name, float depth, params ReadOnlySpan<Entity> content)
    {
        var member = new SceneObject(name, new ShowcaseScreen(Diary));
        var camera = new Camera { HalfHeight = Canvas.Height / 2, Depth = depth, Subject = member, SpritePixelsPerUnit = 1 };
        return member.With(new SceneObject("cam", camera, new SpriteUICamera()), new SceneObject("curtain", new TouchBox())).With(content);
    }
}

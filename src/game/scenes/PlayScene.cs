namespace Tarvine.Game;

/// <summary>The scene in which a level is played. The level itself is built by its <see cref="GameManager"/> when it starts.</summary>
public static class PlayScene
{
    public const string Name = nameof(Director.SCENE_LIST.PlayScene);
    /// <summary>The same scene, as challenges load it.</summary>
    public const string SecondName = "GameScene";

    public static void Register()
    {
        LevelTemplates.Register();
        SceneLoader.Register(Name, Build);
        SceneLoader.Register(SecondName, Build);
    }

    /// <summary>Adds what a level needs around it, here and in the editor: the camera, the backdrop, the pen and the controller.</summary>
    public static GameManager AddStage(LoadedScene scene, GameManager.Mode mode)
    {
        var camera = new Camera { FitAspect = Canvas.Width / Canvas.Height };
        scene.Add(new SceneObject("Main Camera", camera).Tagged(Camera.MainTag));

        var manager = new GameManager
        {
            mode = mode,
            bgManager = scene.Add(Backdrop.Build()).Require<SkyDecorationManager>(),
            pen = scene.Add(DrawingTemplates.Pen(camera)).Require<PenController>(),
            lineTemplates = DrawingTemplates.Lines(),
            linePhysics = Substances.Line,
            hintTemplate = DrawingTemplates.Hint,
            explores = EffectTemplates.Explosion,
        };
        scene.Add(new SceneObject("GameManager", manager));
        return manager;
    }

    static void Build(LoadedScene scene)
    {
        var level = AddStage(scene, GameManager.Mode.GameplayMode);
        level.Owner.Add<AspectKeeper>();
        scene.Add(PlayUi.Build(level));
    }
}

using System.Runtime.CompilerServices;

namespace Tarvine.Game;

/// <summary>The play backdrop: the picture of the level's background, with its effects and drifting clouds.</summary>
public sealed class SkyDecorationManager : Component
{
    /// <summary>A cloud drifts from minus this x to plus this x, both out of sight.</summary>
    const float CloudReach = 19;

    /// <summary>Once the newest cloud is past this x, the next one sets out.</summary>
    const float NextCloudAt = 2;

    const float CloudDepth = 10;
    const string EditorScene = "LevelEditor";

    static readonly Color seaTint = Color.FromBytes(159, 255, 188);
    static readonly PerRun<StrongBox<BG_NAME>> current = new();

    public SpriteRenderer picture = null!;
    public Template[] defaultClouds = [], purpleClouds = [], grayClouds = [];

    /// <summary>The newest cloud.</summary>
    public SceneObject? mainCloud;

    /// <summary>The seconds that a cloud takes from the middle to the end of its way.</summary>
    public float cloudMovingSpeed;

    public SceneObject defalutSkyLightEffect = null!, leaf_effect = null!, wind_effect = null!, sudden_shower_effect = null!;
    public SceneObject evening_effect = null!, star_effect = null!, meteor_effect = null!, galaxy_sub_img = null!;
    public SceneObject sea_effect = null!, sea_layer = null!, seaLight = null!;

    readonly List<SceneObject> clouds = [];

    /// <summary>The backdrop of the current level.</summary>
    public static BG_NAME bg
    {
        get => current.Value.Value;
        set => current.Value.Value = value;
    }

    /// <summary>The catalogue index of the background on free trial, or else of the one in use.</summary>
    public static int ChosenBackground =>
        Director.currentFreeType == Director.FREE_TRY_TYPE.BG ? Director.Instance.freeTrialItemIndex : Prefs.GetInt(ReferenceBook.USING_BG);

    Template[] CloudTemplates => bg switch
    {
        BG_NAME.SKY => defaultClouds,
        BG_NAME.PURPLE_SKY => purpleClouds,
        BG_NAME.SUDDEN_SHOWER => grayClouds,
        _ => [],
    };

    /// <summary>Chooses the backdrop for the level that is starting. In the editor's scene <see cref="bg"/> stays as it is.</summary>
    public void SetBG()
    {
        var inEditor = SceneLoader.Active.Name == EditorScene;
        var underSea = inEditor ? LevelSceneGravityChecker.Ins is { isReverseGravity: true } : GameManager.isReverseGravity;
        if (!inEditor) bg = underSea ? BG_NAME.UNDER_THE_SEA : (BG_NAME)ChosenBackground;

        picture.Sprite = Resources.Sprite("BG/" + (underSea ? BG_NAME.UNDER_THE_SEA : bg).ToString().ToLowerInvariant());
        picture.Color = underSea ? seaTint : Color.White;
        ShowEffects();
        StartClouds();
    }

    protected override void OnUpdate()
    {
        if (bg is BG_NAME.PURPLE_SKY or BG_NAME.SUDDEN_SHOWER && mainCloud?.Transform.LocalX > NextCloudAt)
            SendCloud(-CloudReach, 2 * cloudMovingSpeed);
    }

    void ShowEffects()
    {
        defalutSkyLightEffect.SetActive(bg == BG_NAME.SKY);
        leaf_effect.SetActive(bg == BG_NAME.SKY);
        wind_effect.SetActive(bg is BG_NAME.SKY or BG_NAME.PURPLE_SKY);
        sudden_shower_effect.SetActive(bg == BG_NAME.SUDDEN_SHOWER);
        evening_effect.SetActive(bg == BG_NAME.EVENING_GLOW);
        star_effect.SetActive(bg == BG_NAME.NIGHT);
        meteor_effect.SetActive(bg == BG_NAME.NIGHT);
        galaxy_sub_img.SetActive(bg == BG_NAME.GALAXY);
        sea_effect.SetActive(bg == BG_NAME.UNDER_THE_SEA);
        sea_layer.SetActive(bg == BG_NAME.UNDER_THE_SEA);
        seaLight.SetActive(bg == BG_NAME.UNDER_THE_SEA);
    }

    void StartClouds()
    {
        foreach (var cloud in clouds) cloud.Destroy();
        mainCloud = null;
        if (CloudTemplates.Length == 0) return;

        cloudMovingSpeed = bg == BG_NAME.SUDDEN_SHOWER ? Dice.Range(60f, 90f) : Dice.Range(90f, 120f);
        SendCloud(0, cloudMovingSpeed);
    }

    void SendCloud(float fromX, float seconds)
    {
        mainCloud = Dice.Pick(CloudTemplates).Spawn(new Vector3(fromX, 0, CloudDepth), parent: Owner);
        mainCloud.TweenLocalX(CloudReach, seconds).Ease(Ease.Linear).OnComplete(mainCloud.Destroy);
        clouds.RemoveAll(cloud => !cloud.IsAlive);
        clouds.Add(mainCloud);
    }
}

namespace Tarvine.Game;

// The editor's tools that fill, empty and read the scene.
public sealed partial class LevelManager
{
    /// <summary>Marks a variant of a level.</summary>
    public SceneObject? levelB_sign;

    public bool isShowBanner;

    static GameManager? Controller => SceneSearch.First<GameManager>();

    public void ClearScene()
    {
        Controller?.seed = null;
        foreach (var tag in (string[])[Tags.GroundDeco, Tags.Obstacle, Tags.Seed, Tags.TarvineBody, Tags.Star])
        {
            foreach (var piece in SceneSearch.AllTagged(tag)) piece.Destroy();
        }
        foreach (var fan in SceneSearch.All<FanController>()) fan.Owner.Destroy();
        foreach (var portal in SceneSearch.All<PortalController>()) portal.Owner.Destroy();
        PlacedPieces.Hint?.Destroy();
    }

    /// <summary>Replaces the scene with a level. It stays empty when the file holds a level of another number.</summary>
    /// <exception cref="InvalidDataException">The file is missing, unreadable or names an unknown piece. The scene is empty.</exception>
    public void LoadLevelFromLevelFile(int levelNumber)
    {
        ClearScene();
        levelB_sign?.SetActive(ReferenceBook.IsLevelB(levelNumber) != "");
        var level = ReadLevel(levelNumber);
        if (level.levelNumber != levelNumber) return;
        if (LevelBuilder.MissingTemplate(level) is { } path)
            throw new InvalidDataException($"Level {levelNumber} needs the unknown piece {path}.");

        GameManager.isReverseGravity = level.grassData.Exists(decoration => decoration.patternType == (int)DecoManager.DECO_TYPE.SEASAND);
        isShowBanner = level.isShowBanner;
        level.fanData.ForEach(FillInDefaults);

        var built = LevelBuilder.Build(level);
        Controller?.seed = built.Seed;
        foreach (var (index, fan) in built.Fans.Index()) fan.Owner.Name = $"Fan_{index + 1}";
        foreach (var (portal, record) in built.Portals.Zip(level.portalData)) portal.Transform.Position = record.myPosition;
        if (level.hintData.spriteId != "") PlaceHint(level.hintData);
        foreach (var piece in PlacedPieces.All()) piece.HoldStill();
    }

    /// <summary>Puts a hint in place of the one that the scene has.</summary>
    public SceneObject PlaceHint(HintData record)
    {
        PlacedPieces.Hint?.Destroy();
        return LevelBuilder.BuildHint(record, Controller!.hintTemplate);
    }

    /// <summary>The scene as the compact text of a level file.</summary>
    public string GetLevelData(int currentLevel) => Json.Write(SceneReader.Read(currentLevel, isShowBanner));

    static void FillInDefaults(FanData fan)
    {
        if (fan.effectStartSpeed == 0) fan.effectStartSpeed = 3;
        if (fan.effectStartLifeTime == 0) fan.effectStartLifeTime = 3;
        if (fan.effectEmissionRateOverTime == 0) fan.effectEmissionRateOverTime = 70;
        if (fan.fanSpinSpeed == 0) fan.fanSpinSpeed = 10;
    }
}

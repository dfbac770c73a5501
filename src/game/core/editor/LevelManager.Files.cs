namespace Tarvine.Game;

// The editor's tools that write files. Paths are relative to the ProjectFolder; a file error ends a tool with its exception.
public sealed partial class LevelManager
{
    /// <summary>The levels that <see cref="ReplaceJson"/> rewrites.</summary>
    public const int FirstReplaced = 1001, LastReplaced = 1130;

    /// <summary>Told why a thumbnail could not be written, which comes to light only after its save has returned.</summary>
    public Action<string>? onThumbnailFailed;

    public static string JsonFilesPath(int level) => $"{ProjectFolder.Resources}{LevelData.PathOf(level)}.json";

    public static string ScreenshotPath(int level) => $"{ProjectFolder.Resources}{ThumbnailOf(level)}.png";

    /// <summary>The bulk file: levels from 1 upwards, with a semicolon between them.</summary>
    public static string JsonPath() => "Assets/_QuilletGame/Resources/Json/LevelsData.json";

    public static string JsonEnterConvert(ReadOnlySpan<char> characters) => JsonLayout.Of(characters);

    /// <summary>Saves the scene with its thumbnail, unless <see cref="LevelChecks.Complete"/> finds fault with it.</summary>
    public bool OverwriteLevelData(int levelNumber)
    {
        if (LevelChecks.Complete() != null) return false;
        Log.Info("Before write to file : " + WriteLevel(levelNumber, GetLevelData(levelNumber)));
        TakeScreenshot(levelNumber);
        return true;
    }

    /// <summary>Saves the scene with its thumbnail, unless <see cref="LevelChecks.Draft"/> finds fault with it.</summary>
    public void SaveLevelData(int currentLevel)
    {
        if (LevelChecks.Draft(currentLevel) != null) return;
        WriteLevel(currentLevel, GetLevelData(currentLevel));
        TakeScreenshot(currentLevel);
    }

    public void TakeScreenshot(int levelNumber) => StartRoutine(SnapShot(ssWidth, ssHeight, levelNumber));

    /// <summary>Writes a level's thumbnail at the end of the frame, without the hint.</summary>
    public IEnumerable<Wait> SnapShot(int width, int height, int levelNumber)
    {
        // Only its picture goes: a save in the meantime must still find the hint.
        var hint = PlacedPieces.Hint?.Require<SpriteRenderer>();
        hint?.Enabled = false;
        yield return Wait.EndOfFrame;

        using var picture = new Texture(width, height);
        Camera.Main!.Render(picture);
        hint?.Enabled = true;
        try
        {
            AtomicFile.Write(ProjectFolder.PathOf(ScreenshotPath(levelNumber)), picture.ToPng(), IsDurable);
            Resources.Reload(ThumbnailOf(levelNumber));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var reason = $"The thumbnail of level {levelNumber} was not written: {failure.Message}";
            Log.Error(reason);
            onThumbnailFailed?.Invoke(reason);
        }
    }

    /// <summary>How many level files there are from 1 up to the first gap.</summary>
    public int GetTotalLevelNumber()
    {
        var count = 0;
        while (File.Exists(ProjectFolder.PathOf(JsonFilesPath(count + 1)))) count++;
        return count;
    }

    /// <summary>Splits the bulk file into level files. An empty piece leaves its level as it is.</summary>
    public void SeperateLevelFiles()
    {
        foreach (var (index, text) in File.ReadAllText(ProjectFolder.PathOf(JsonPath())).Split(';').Index())
        {
            if (string.IsNullOrWhiteSpace(text)) continue;
            var level = index + 1;
            var exists = File.Exists(ProjectFolder.PathOf(JsonFilesPath(level)));
            Log.Info(exists ? $"레벨 {level}: 기존 파일을 덮어씁니다." : $"레벨 {level}: 새 파일을 만듭니다.");
            WriteLevel(level, text);
        }
    }

    /// <inheritdoc cref="EditLevels"/>
    public void ReplaceJson()
    {
        for (var level = FirstReplaced; level <= LastReplaced; level++) Rewrite(level);
    }

    /// <summary>Brings level files up to date: every field is written, laid out.</summary>
    /// <exception cref="InvalidDataException">A level is missing or unreadable. It and those after it are untouched.</exception>
    public void EditLevels(int startLevel, int endLevel)
    {
        for (var level = startLevel; level <= endLevel; level++)
        {
            Log.Info($"레벨 {level} 수정 중");
            Rewrite(level);
        }
    }

    /// <summary>Writes a stroke as a level's hint picture, and lays it over the stroke.</summary>
    public SceneObject MakeHint(IReadOnlyList<Vector2> stroke, int levelNumber)
    {
        var (picture, id) = (new HintPicture(stroke), levelNumber.ToString());
        AtomicFile.Write(ProjectFolder.PathOf($"{ProjectFolder.Resources}{PiecePaths.Hint(id)}.svg"), picture.ToSvg(), IsDurable);
        Resources.Reload(PiecePaths.Hint(id));
        return PlaceHint(picture.PlacedAs(id));
    }

    static bool IsDurable => !App.Current.Options.IsHeadless;

    static string ThumbnailOf(int level) => $"Screenshots/{level}{ReferenceBook.IsLevelB(level)}";

    static LevelData ReadLevel(int level) =>
        LevelData.Load(level) ?? throw new InvalidDataException($"The file of level {level} is missing or unreadable.");

    static void Rewrite(int level) => WriteLevel(level, Json.Write(ReadLevel(level)));

    /// <returns>The text as it was written.</returns>
    static string WriteLevel(int level, string compact)
    {
        var text = JsonEnterConvert(compact);
        AtomicFile.Write(ProjectFolder.PathOf(JsonFilesPath(level)), text, IsDurable);
        return text;
    }
}

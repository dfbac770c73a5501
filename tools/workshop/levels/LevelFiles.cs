namespace Tarvine.Workshop;

/// <summary>Writes a level into the checkout.</summary>
public static class LevelFiles
{
    /// <summary>
    /// Writes the level file, the hint picture of the stroke, and the solution. The level's hint record is filled in, all but the timing
    /// (<see cref="LetGoMoments"/>), which it keeps.
    /// </summary>
    public static void Save(LevelData level, Solution solution)
    {
        var (hint, timed) = (new HintPicture(solution.Stroke), level.hintData);
        level.hintData = hint.PlacedAs(level.levelNumber.ToString());
        (level.hintData.stroke, level.hintData.letGo, level.hintData.letGoEvery) = (timed.stroke, timed.letGo, timed.letGoEvery);
        Write($"{PiecePaths.Hint(level.hintData.spriteId)}.svg", hint.ToSvg());
        SaveLevel(level);
        solution.Save(level.levelNumber);
    }

    /// <summary>Writes only the level file.</summary>
    public static void SaveLevel(LevelData level) => Write($"{LevelData.PathOf(level.levelNumber)}.json", Json.Write(level) + "\n");

    /// <summary>Has the game draw the level for the main screen, and returns the file's path.</summary>
    public static string SaveThumbnail(LevelDriver game, LevelData level)
    {
        var file = InResources($"Screenshots/{level.levelNumber}.png");
        using var thumbnail = LevelPictures.Portrait(game, level, 390, 220);
        thumbnail.Save(file);
        return file;
    }

    public static string PathOf(int level) => InResources($"{LevelData.PathOf(level)}.json");

    static string InResources(string resource) => Path.Combine(Checkout.Root!, "resources", resource);

    static void Write(string resource, string text)
    {
        var file = new FileInfo(InResources(resource));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}

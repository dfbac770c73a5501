namespace Tarvine.Workshop;

/// <summary>Writes a level into the checkout.</summary>
public static class LevelFiles
{
    /// <summary>Writes the level file, the hint picture of the stroke, and the solution. The level's hint record is filled in.</summary>
    public static void Save(LevelData level, Solution solution)
    {
        var hint = new HintPicture(solution.Stroke);
        level.hintData = hint.PlacedAs(level.levelNumber.ToString());
        Write($"{PiecePaths.Hint(level.hintData.spriteId)}.svg", hint.ToSvg());
        Write($"{LevelData.PathOf(level.levelNumber)}.json", Json.Write(level) + "\n");
        solution.Save(level.levelNumber);
    }

    static void Write(string resource, string text)
    {
        var file = new FileInfo(Path.Combine(Checkout.Root!, "resources", resource));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}

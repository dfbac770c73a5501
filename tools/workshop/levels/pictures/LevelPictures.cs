namespace Tarvine.Workshop;

/// <summary>Pictures of a level, drawn by the game, without the HUD and the hint.</summary>
public static class LevelPictures
{
    /// <summary>Long enough for the wind to show.</summary>
    const float Settling = 0.6f;

    static readonly int[] ghostFrames = [30, 60, 100, 160];

    public static Texture Portrait(LevelDriver game, LevelData level, int width, int height)
    {
        game.Quick = false;
        game.Start(level);
        game.Quick = true;
        if (level.fanData.Count > 0) game.Run(Settling);
        SceneSearch.FirstTagged("Hint")?.Destroy();
        foreach (var guide in SceneSearch.All<FingerGuide>()) guide.Owner.Destroy();
        game.Step();

        var picture = new Texture(width, height);
        Camera.Main!.Render(picture);
        return picture;
    }

    /// <summary>The portrait with the stroke in blue, the places that the line goes through in white, and the seed's path in red.</summary>
    public static Texture Study(LevelDriver game, LevelData level, IReadOnlyList<Vector2> stroke, int width, int height)
    {
        List<Matrix3x2> ghosts = [];
        var frame = 0;
        game.Start(level);
        game.Draw(stroke);
        var line = SceneSearch.All<RigidBody>().Find(body => body.Owner.Tag == Tags.Line);
        var run = game.RunUntilEnded(eachFrame: () =>
        {
            if (ghostFrames.Contains(++frame) && line is { IsAlive: true }) ghosts.Add(line.Transform.LocalToWorld);
        });

        var picture = Portrait(game, level, width, height);
        picture.Paint(painter =>
        {
            painter.Matrix = Matrix3x2.CreateScale(height / 10f) * Matrix3x2.CreateTranslation(picture.Size / 2) * painter.Matrix;
            foreach (var ghost in ghosts)
                painter.Line(stroke.Select(point => Vector2.Transform(point, ghost)), 0.08f, Color.White.WithAlpha(0.7f));
            foreach (var piece in level.listObstacleData.Where(piece => piece.isMoving))
                painter.Line([piece.position, piece.endPosition.XY()], 0.06f, Color.Black);
            painter.Line(stroke, 0.14f, Color.Hex(0x1530c8));
            foreach (var seed in run.SeedPath.Where((_, i) => i % 4 == 0)) painter.FillCircle(seed, 0.06f, Color.Hex(0xe01818));
        });
        return picture;
    }
}

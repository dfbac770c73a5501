/*
 * Checks the hint that shows when to lift the finger, from the arithmetic of its moments to the
 * finger on screen. FirstMoment is tried on plain numbers, then a level with a moving piece is
 * played and the hint's finger, ring and sign are compared with the time since the level was
 * built. Level files are read last, with and without timing.
 */
using static Tarvine.Tests.Playground;

namespace Tarvine.Tests;

public sealed class TimedHintTests : IDisposable
{
    static readonly Vector2[] stroke = [new(-2, 0), new(2, 0)];

    readonly Playground game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With moments at 4 and 0.1 repeating by 5, the first one from 4.5 on is 0.1 + 5 = 5.1, ahead
    /// of 4 + 5 = 9. Repeats also reach back before the given moment: 9 - 4 = 5. A period of 0
    /// means no repeats, so nothing follows 34. A moment equal to notBefore still counts.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5.8f }, 6.8f, 0, 5.8f)]
    [InlineData(new[] { 5.8f }, 6.8f, 5.9f, 12.6f)]
    [InlineData(new[] { 5.8f }, 6.8f, 12.6f, 12.6f)]
    [InlineData(new[] { 4f, 0.1f }, 5, 4.5f, 5.1f)]
    [InlineData(new[] { 9f }, 4, 2, 5f)]
    [InlineData(new[] { 5.3f, 34 }, 0, 6, 34f)]
    [InlineData(new[] { 5.3f, 34 }, 0, 35, null)]
    public void The_next_moment_comes_round_again_only_where_the_moments_repeat(float[] moments, float every, float notBefore, float? next) =>
        Assert.Equal(next, TimedHint.FirstMoment(moments, every, notBefore) is { } found ? MathF.Round(found, 3) : null);

    [Fact]
    public void The_finger_traces_holds_and_lifts_in_step_with_the_moving_piece_however_late_the_hint_comes()
    {
        var level = Flat(0, 1).Piece(PieceIds.Block, 6, -2, 1, 0.3f).MovingTo(6, 2, seconds: 1, rest: 1).Data;
        game.Start(level);
        game.Manager.ShowHint();
        Assert.Null(SceneSearch.First<TimedHint>());

        level.hintData = new HintData { scale = Vector2.One, stroke = [.. stroke], letGo = [3], letGoEvery = 4 };
        game.Start(level);
        game.Run(5);
        game.Manager.ShowHint();
        var hint = SceneSearch.First<TimedHint>()!;
        var (finger, mover) = (hint.finger.Transform, SceneSearch.AllTagged(Tags.Obstacle).Single(piece => piece.Require<ObstacleManager>().isMoving));

        // The finger needs 0.8 s for the stroke and holds for 1.6 s, so 7 is too soon.
        Assert.Equal(11, hint.Moment);
        Assert.Equal(stroke[0], finger.Position2D with { Y = 0 });
        game.RunUntil(() => game.Manager.SinceBuilt >= 10.9f);
        // A tenth of a second before the moment, the finger already rests at the end of the
        // stroke, with the ring on and the sign still off.
        Assert.Equal((stroke[1], true, false, false), (finger.Position2D, hint.ring.ActiveSelf, hint.sign.ActiveSelf, hint.SaysLetGo));

        List<Vector2> moverAtLetGo = [];
        for (var pass = 0; pass < 2; pass++)
        {
            game.RunUntil(() => hint.SaysLetGo, seconds: 5);
            Assert.Equal(11 + 4 * pass, game.Manager.SinceBuilt, tolerance: Time.Step);
            Assert.True(hint.sign.ActiveSelf);
            moverAtLetGo.Add(mover.Transform.Position2D);
            // Without waiting for the signal to go out, the second pass would find the one at 11
            // still on instead of the one at 15.
            game.RunUntil(() => !hint.SaysLetGo, seconds: 5);
        }
        Assert.Equal(moverAtLetGo[0].Y, moverAtLetGo[1].Y, tolerance: 0.01f);

        game.Draw(Dab);
        Assert.False(hint.IsAlive);
    }

    [Fact]
    public void A_level_file_without_timing_still_reads_and_one_with_absurd_timing_is_refused()
    {
        const string Old = """{"levelNumber": 7, "hintData": {"spriteId": "7", "position": {"x": 1, "y": 2}, "scale": {"x": 1, "y": 1}}}""";
        var old = Json.Read<LevelData>(Old);
        Assert.Equal(("7", false, true), (old.hintData.spriteId, old.hintData.IsTimed, old.IsSound()));

        // The quoted spriteId occurs once in the text, so the timing lands inside hintData and the
        // JSON stays well formed.
        Assert.All(["\"letGoEvery\": -1", "\"letGo\": [1e30]", "\"stroke\": [{\"x\": 0, \"y\": 1e30}]"], timing =>
            Assert.False(Json.Read<LevelData>(Old.Replace("\"spriteId\"", $"{timing}, \"spriteId\"")).IsSound()));
    }
}

namespace Tarvine.Game;

/// <summary>Slides a popup's panel in from outside the screen, and out again. It measures the screen and the panel's place once.</summary>
public sealed class PopupAnimation : Component, IAnimationHandler
{
    const float timeAdjustment = 0.625f;
    const float Amplitude = 0.8f;

    /// <summary>A panel that ends further from its place than this part of the screen's diagonal is given two more frames.</summary>
    const float AstrayFraction = 0.1f;
    const int GraceFrames = 2;

    static readonly Vector3[] directions = [Vector3.UnitY, -Vector3.UnitY, -Vector3.UnitX, Vector3.UnitX];

    Vector3 originalPos;
    Vector2 screenSize;

    public Camera Cam { get; set; } = null!;

    /// <summary>The panel that moves.</summary>
    public SceneObject Target { get; set; } = null!;

    /// <summary>Shown from the start of a show to the start of a close.</summary>
    public SceneObject? BG { get; set; }

    public DIRECTION ShowDirection { get; set; }
    public DIRECTION CloseDirection { get; set; }
    public float ShowDuration { get; set; } = 0.7f;
    public float CloseDuration { get; set; } = 0.3f;
    public Ease ShowEase { get; set; } = Ease.OutElastic;
    public Ease CloseEase { get; set; } = Ease.InElastic;

    /// <summary>One swing of the elastic ease, in seconds.</summary>
    public float AdjustedShowTime => ShowDuration * timeAdjustment;

    /// <inheritdoc cref="AdjustedShowTime"/>
    public float AdjustedCloseTime => CloseDuration + CloseDuration * timeAdjustment;

    public IEnumerable<Wait> CoShowAnimation() => Playing(AnimateShow);

    public IEnumerable<Wait> CoHideAnimation() => Playing(AnimateClose);

    /// <summary>Replaces a move that is still running, whose callback is then never called.</summary>
    public Tween AnimateShow(Action? onComplete)
    {
        BG?.SetActive(true);
        var move = NewMove();
        Target.Transform.LocalPosition = originalPos;
        if (Outside(ShowDirection, -1) is { } start)
            move.Append(Target.TweenLocalMove(start, ShowDuration).From().Ease(ShowEase, Amplitude, AdjustedShowTime));

        return move.AppendCallback(() =>
        {
            var isAstray = Vector3.Distance(Target.Transform.LocalPosition, originalPos) > AstrayFraction * screenSize.Length();
            if (isAstray) Log.Info("FIXME : PopupAnimation Wait 2 frame");
            if (onComplete is not null) TaskManager.DoNextFrame(onComplete, isAstray ? GraceFrames : 0);
        });
    }

    /// <inheritdoc cref="AnimateShow"/>
    public Tween AnimateClose(Action? onComplete)
    {
        BG?.SetActive(false);
        var move = NewMove();
        if (Outside(CloseDirection, 1) is { } end)
            move.Append(Target.TweenLocalMove(end, CloseDuration).Ease(CloseEase, Amplitude, AdjustedCloseTime));
        return move.AppendCallback(onComplete);
    }

    /// <summary>A point one screen away, on any of the four sides.</summary>
    public Vector3 GetRandomDestination() => Dice.Pick(directions) * screenSize.WithZ();

    public Vector2 GetScreenSize() => Cam.WorldBounds.Size;

    protected override void OnCreated() => (screenSize, originalPos) = (GetScreenSize(), Target.Transform.LocalPosition);

    /// <summary>Also ends when the move is killed and so never reports back.</summary>
    static IEnumerable<Wait> Playing(Func<Action, Tween> animate)
    {
        var isDone = false;
        var move = animate(() => isDone = true);
        while (move.IsActive) yield return Wait.NextFrame;
        for (var frame = 0; frame < GraceFrames && !isDone; frame++) yield return Wait.NextFrame;
    }

    Sequence NewMove()
    {
        Tweens.Kill(InstanceId);
        return (Sequence)Tweens.Sequence(this).Id(InstanceId);
    }

    /// <summary>The local position one screen's height ahead (1) or behind (-1) in a direction; null for none.</summary>
    Vector3? Outside(DIRECTION direction, int sign) => direction switch
    {
        >= DIRECTION.UP and <= DIRECTION.RIGHT => directions[direction - DIRECTION.UP] * sign * screenSize.Y,
        DIRECTION.RANDOM => GetRandomDestination(),
        _ => null,
    };
}

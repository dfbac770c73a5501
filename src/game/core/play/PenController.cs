/*
 * Keeps the pen at the pointer each frame and lets its swing run only in frames where the pointer
 * moved. Activate starts a stroke with a fresh swing; SetTransparent ends it with a fade that
 * parks and deactivates the pen. Both first stop what the other started, through the shared
 * sequence and the routines.
 */
namespace Tarvine.Game;

/// <summary>The pen that follows the finger. It wiggles while it moves and fades when the finger lifts.</summary>
public sealed class PenController : Component
{
    const int Wiggles = 8;
    const float SwingTime = 0.3f, FadeTime = 0.3f;

    static readonly Vector3 parked = new(10000);

    public Camera uiCamera = null!;

    /// <summary>The angles that the pen swings between.</summary>
    readonly List<float> tValue = [];

    Sequence? sequence;

    SpriteRenderer Picture => Require<SpriteRenderer>();

    public void Activate()
    {
        sequence?.Kill();
        sequence = Tweens.Sequence(this);
        // A fade still running from the last stroke would otherwise go on to deactivate the pen
        // during this one.
        StopRoutines();
        Picture.Color = Color.White;
        FollowPointer();
        SetMoving();
    }

    public void SetMoving()
    {
        tValue.Clear();
        // Eight pairs give 16 swings of 0.3 seconds, so one loop lasts 4.8 seconds.
        for (var i = 0; i < Wiggles; i++) tValue.AddRange(Dice.Range(310, 330), Dice.Range(340, 360));

        sequence ??= Tweens.Sequence(this);
        foreach (var angle in tValue) sequence.Append(Owner.TweenRotation(angle, SwingTime));
        sequence.Loops(Tween.Forever).Play();
    }

    public void SetTransparent()
    {
        sequence?.Kill();
        StopRoutines();
        StartRoutine(fadeOut(Picture, FadeTime));
    }

    public bool HasMouseMoved() => Input.PointerDelta != Vector2.Zero;

    public IEnumerable<Wait> fadeOut(SpriteRenderer sprite, float duration)
    {
        for (var counter = 0f; counter < duration;)
        {
            counter += Time.Delta;
            // Halfway, at 0.15 of 0.3 seconds, alpha is 0.5. The last frame can overshoot the
            // duration, hence the floor at 0.
            sprite.Color = sprite.Color.WithAlpha(Math.Max(0, 1 - counter / duration));
            yield return Wait.NextFrame;
        }
        Transform.LocalPosition = parked;
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        // A stored index outside the list falls back to the first item.
        var stored = ReferenceBook.lineItems.ElementAtOrDefault(Prefs.GetInt(ReferenceBook.USING_LINE)) ?? ReferenceBook.lineItems[0];
        var kind = Director.currentFreeType == Director.FREE_TRY_TYPE.LINE ? "brush" : stored.item_name.Split('_')[0].Trim();
        Picture.Sprite = Resources.Sprite($"Pens/{kind}_brush");
    }

    protected override void OnUpdate()
    {
        FollowPointer();
        if (HasMouseMoved()) sequence?.Play();
        else sequence?.Pause();
    }

    void FollowPointer() => Transform.Position = uiCamera.ScreenToWorld(Input.PointerPosition).WithZ();
}
